namespace Morvaine.Online;

/// <summary>What a provider is made to fail at.</summary>
[Flags]
public enum AdFaults
{
    None = 0,
    Start = 1,
    Load = 2,
    Show = 4,
}
