namespace Morvaine.Content;

/// <summary>What the house advertisements say. They come in turn, so that they take nothing from the world's dice.</summary>
internal sealed class Tips
{
    private static readonly Tip[] All =
    [
        new(Icons.Eye, "Press into a corner and the eye cannot see you."),
        new(Icons.Bolt, "You can use each booster three times in a run."),
        new(Icons.Flag, "Race up to three friends on the same track."),
        new(Icons.Gift, "Play several days in a row to win a gift."),
        new(Icons.Shield, "Safe ground covers mud and lowers spikes."),
        new(Icons.Upgrade, "Upgraded boosters last longer."),
        new(Icons.Trophy, "Every season starts a new leaderboard."),
    ];

    private int next = Clock.Now.Minute;

    public Tip Next() => All[next++ % All.Length];

    public sealed record Tip(Icon Icon, string Text);
}
