using Morvaine.Online;
using Zor.SaveSystem;

namespace Morvaine.Playtest;

/// <summary>Who a seed's monkey is. Any four seeds in a row cover newcomer and veteran, online and offline.</summary>
public sealed class MonkeyCast(int seed)
{
    private static readonly double[] FrameRates = [60, 60, 60, 20, 144];

    public bool IsOnline => seed % 2 == 0;

    /// <summary>The widgets that it goes for, without which it would seldom get deep into a run or a race.</summary>
    public IReadOnlyList<string> Favourites => (seed / 4 % 2, IsOnline) switch
    {
        (0, _) => [],
        (_, true) => ["RACE", "RoomItem", "JOIN", "Set", "RESUME", "PLAY AGAIN"],
        _ => ["RUN", "TRELK BIRD", "10X CHALLENGE", "PLAY", "CONTINUE", "RESUME", "PLAY AGAIN", "Share"],
    };

    private bool IsNewcomer => seed % 4 >= 2;

    private double FrameRate => FrameRates[seed % FrameRates.Length];

    /// <summary>The backfill, which then serves the advertisements, answers a few frames late.</summary>
    private AdFaults MediationFaults => seed % 3 == 0 ? AdFaults.Load : AdFaults.None;

    /// <summary>On a phone in Europe, where consent is asked for.</summary>
    private bool IsAsked => seed % 7 == 0;

    public PlayOptions Options(Uri? server) => new()
    {
        Host = new HeadlessOptions
        {
            Seed = seed,
            FramesPerSecond = FrameRate,
            Device = IsAsked ? new DeviceFacts { IsAndroid = true, Country = "DE" } : new DeviceFacts(),
            Settings = new Dictionary<string, string?> { ["HouseAds:MediationFaults"] = $"{MediationFaults}" },
        },
        Server = server,
        IsFirstStart = IsNewcomer,
        Prepare = GiveRiches,
        KeepsInterstitials = true,
    };

    public override string ToString() => $"a {(IsNewcomer ? "newcomer" : "veteran")}{(IsAsked ? " asked for consent" : "")}, "
        + $"{(IsOnline ? "online" : "offline")}, at {FrameRate} frames a second, advertisement faults {MediationFaults}";

    private static void GiveRiches()
    {
        var player = PlayerDataControl.Instance;
        player.RunCount = player.MinRunCountForButton10XChallengeShow;
        player.AddCubePoints(50_000);
        foreach (var booster in Invariants.Boosters)
            player.BoosterCount(booster) = 20;
        player.SaveBoostersData();
    }
}
