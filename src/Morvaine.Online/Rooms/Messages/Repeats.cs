namespace Morvaine.Online;

/// <summary>How often one handler accepts a message.</summary>
public enum Repeats
{
    Freely,
    OncePerPlayer,
    Once,
}
