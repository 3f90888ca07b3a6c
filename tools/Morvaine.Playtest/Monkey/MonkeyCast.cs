using Zor.SaveSystem;

namespace Morvaine.Playtest;

/// <summary>Who a seed's monkey is. Any four seeds in a row cover newcomer and veteran, online and offline.</summary>
public sealed class MonkeyCast(int seed)
{
    public bool IsOnline => seed % 2 == 0;

    private bool IsNewcomer => seed % 4 >= 2;

    public PlayOptions Options(Uri? server) => new()
    {
        Host = new HeadlessOptions { Seed = seed },
        Server = server,
        IsFirstStart = IsNewcomer,
        Prepare = GiveRiches,
        KeepsInterstitials = true,
    };

    public override string ToString() => $"a {(IsNewcomer ? "newcomer" : "veteran")}, {(IsOnline ? "online" : "offline")}";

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
