namespace Morvaine.Content;

/// <summary>What the house advertisements say. They come in turn, so that they take nothing from the world's dice.</summary>
internal sealed class Tips
{
    private static readonly Tip[] All =
    [
        new(Icons.Eye, "Press into a corner and the eye cannot see you.", IsAboutRuns: true),
        new(Icons.Bolt, "You can use each booster three times in a run.", IsAboutRuns: true),
        new(Icons.Flag, "Race up to three friends on the same track."),
        new(Icons.Gift, "Play several days in a row to win a gift."),
        new(Icons.Shield, "Safe ground covers mud and lowers spikes.", IsAboutRuns: true),
        new(Icons.Upgrade, "Upgraded boosters last longer.", IsAboutRuns: true),
        new(Icons.Trophy, "Every season starts a new leaderboard."),
    ];

    private int next = Clock.Now.Minute;

    /// <summary>The next tip that fits what the player is doing.</summary>
    public Tip Next()
    {
        var tip = All[next++ % All.Length];
        return Fits(tip) ? tip : Next();
    }

    /// <summary>
    /// Boosters and corner hiding belong to the plain run alone: the ten-times run, the cave and the races have neither.
    /// Everywhere else (the menus, the shop) a tip about them is a tip for the next run.
    /// </summary>
    public static bool Fits(Tip tip) =>
        !tip.IsAboutRuns || (Scenes)Scene.Index switch
        {
            Scenes.RACE => false,
            Scenes.MORVAINE => Scene.Find<GameControl>()?.Game_Type is not (GameType.TEN_X_CHALLENGE or GameType.TRELK_BIRD),
            _ => true,
        };

    public sealed record Tip(Icon Icon, string Text, bool IsAboutRuns = false);
}
