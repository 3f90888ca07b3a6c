namespace Morvaine.Game;

/// <summary>
/// Tells the player, one notice at a time, what their files did to the game: a card that stays until it is closed or for a
/// while, in every scene.
/// </summary>
public sealed class NoticeBoard : Component
{
    /// <summary>Long enough to read the longest card twice in any language.</summary>
    public const float ShownSeconds = 14;

    private double hideAt;

    /// <summary>One hidden card for each kind of notice.</summary>
    public required IReadOnlyDictionary<Notice, Node> Cards { get; init; }

    public Node? Shown { get; private set; }

    public void Close()
    {
        Shown?.Active = false;
        Shown = null;
    }

    protected override void OnCreated() => Node.KeepAcrossScenes();

    protected override void OnLateUpdate()
    {
        if (Shown is not null && Clock.RealTime >= hideAt)
            Close();
        if (Shown is not null || !Notices.TryTake(out var notice) || !Cards.TryGetValue(notice, out var card))
            return;
        (Shown, hideAt) = (card, Clock.RealTime + ShownSeconds);
        card.Active = true;
    }
}
