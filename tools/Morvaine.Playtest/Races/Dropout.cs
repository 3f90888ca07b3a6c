namespace Morvaine.Playtest;

/// <summary>Who loses the connection in the middle of a race.</summary>
public enum Dropout
{
    None,
    Master,
    Other,
}
