using Morvaine.Engine;

namespace Morvaine.Online;

/// <summary>A full-screen advertisement. Game time stands still under it, as it does on a phone.</summary>
public sealed class HouseCard : Component
{
    private float scaleBefore;
    private float watched;

    /// <summary>Only a rewarded card has one. Once full, the card pays and closes, so no run goes on unseen.</summary>
    public ProgressBar? Progress { get; init; }

    public bool IsRewarded => Progress is not null;

    internal bool IsOver { get; private set; }

    internal event Action<bool>? Closed;

    public void Close() => End(isEarned: false);

    protected override void OnCreated()
    {
        Node.Get<UiCanvas>().Dismissed += Close;
        (scaleBefore, Clock.Scale) = (Clock.Scale, 0);
    }

    protected override void OnUpdate()
    {
        if (Progress is null)
            return;
        watched += Clock.RealDelta;
        Progress.Value = watched / House.Switches.RewardSeconds;
        if (watched >= House.Switches.RewardSeconds)
            End(isEarned: true);
    }

    private void End(bool isEarned)
    {
        if (IsOver)
            return;
        IsOver = true;

        // A scale that the game set meanwhile stands.
        if (Clock.Scale == 0)
            Clock.Scale = scaleBefore;
        Closed?.Invoke(isEarned);

        // The provider answers a moment later. Until then no click or key may reach the screen that waits for it.
        House.Soon(() => Node.Destroy());
    }
}
