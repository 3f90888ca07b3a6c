/*
 * Checks the game's global state after each of the monkey's actions and words the first breach it
 * meets. Balance, boosters and cubes are judged by the moment alone, but the count of starts is
 * carried from call to call, so a restart needs a new instance.
 */
using Zor.SaveSystem;

namespace Morvaine.Playtest;

/// <summary>What must hold at every moment of one sitting.</summary>
public sealed class Invariants
{
    private int sceneLoads;
    private int starts;
    private int startsInScene;

    public static IReadOnlyList<BoosterTypes> Boosters { get; } =
        [BoosterTypes.GROUND_SAFE, BoosterTypes.SLOW_MO, BoosterTypes.INVISIBLE, BoosterTypes.KILL_THINGS];

    private static PlayerDataControl Player => PlayerDataControl.Instance;

    /// <summary>What a restart must leave as it is.</summary>
    public static string Belongings() =>
        $"{Player.CubePoints} points, {Player.RunCount} runs, a best of {(int)Player.GetCurrentSeasonBestDistance()} m, boosters "
        + string.Join(' ', Boosters.Select(booster => $"{Player.BoosterCount(booster)}@{Player.UpgradeLevel(booster)}"));

    /// <returns>What is wrong, or null.</returns>
    public string? Breach()
    {
        if (Player.CubePoints < 0)
            return $"The balance is {Player.CubePoints}.";
        if (Boosters.Any(booster => Player.BoosterCount(booster) < 0))
            return "A booster count is negative.";
        if (Scene.All<Trelk>().Count(cube => !cube.IsDeath) > 1)
            return "There are two cubes.";
        return CountStartsInScene() > 1 ? "A mode was started twice." : null;
    }

    private int CountStartsInScene()
    {
        // With 5 loads and 10 runs, the first call only sets the baseline. An 11th run then counts
        // 1 and a 12th counts 2, which is a breach. A changed load count resets to 0, dropping
        // starts seen in that same call.
        var fresh = Player.RunCountGeneric - starts;
        startsInScene = Scene.LoadCount == sceneLoads ? startsInScene + fresh : 0;
        (sceneLoads, starts) = (Scene.LoadCount, Player.RunCountGeneric);
        return startsInScene;
    }
}
