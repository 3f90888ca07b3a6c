namespace Morvaine.Protocol;

/// <summary>The bounds that the server holds account and leaderboard requests to.</summary>
public static class AccountLimits
{
    public const int MaxBodyBytes = 4096;
    public const int MinDeviceIdLength = 10;
    public const int MaxDeviceIdLength = 128;
    public const int MaxNameLength = 64;
    public const long MaxScore = 10_000_000;
    public const int MaxListLength = 100;
    public const int TopListLength = 20;
}
