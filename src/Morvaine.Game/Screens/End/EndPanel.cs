/*
 * Opens and closes an end panel and gives its subclasses the shared pieces: payment, the pulsing
 * offer button, rewarded advertisements and leaving the run. ShowPanelDeath is the way in both
 * directions; it stops what the last showing left running, switches the surrounding screen over,
 * and calls the subclass's Open only when showing. Pay and the pulse run as routines whose handles
 * are kept, so that a new one can replace the old.
 */
namespace Morvaine.Game;

/// <summary>What the panels at the end of the three single-player modes share: opening, paying, and the way home.</summary>
public abstract class EndPanel<T> : Sole<T>
    where T : EndPanel<T>
{
    private const float ResultDelay = 0.8f;
    private const float PayDelay = 1;
    private const float PayFlipSpeed = 10;
    private const float PulseDelay = 0.5f;
    private const float PulseScale = 0.9f;
    private const float PulseSpeed = 0.4f;

    private Routine? paying;
    private Routine? pulse;

    public required EndPanelParts Parts { get; init; }

    protected static PlayerDataControl Player => PlayerDataControl.Instance;

    protected abstract Menus OpenMenu { get; }

    protected abstract Menus PlayMenu { get; }

    public void ShowPanelDeath(bool isShow)
    {
        // Comes first, so that delays and fades from the last showing cannot act on this one. Open
        // starts its routines after this and so keeps them.
        StopRoutines();
        PanelUp.Instance.EndPause();
        BackButtonController.Instance.CurrentMenu = isShow ? OpenMenu : PlayMenu;
        PanelHUD.Instance.ShowPanelButtons(!isShow);
        Node.Get<Animator>().SetFlag("IsShow", isShow);
        Parts.imageDarkBloom.SetLifted(isShow);
        ShowPromotions(isShow);
        if (isShow)
            Open();
    }

    protected static void GoHome()
    {
        Player.AddTotalDistance();
        RunClock.LeaveRun();
    }

    protected static IEnumerator<Wait> ScaleTo(Node node, float scale, float speed)
    {
        var target = new Vector3(scale);
        // Takes at least one step and waits a frame even when the node is already at the target.
        do
        {
            node.LocalScale = Maths.Approach(node.LocalScale, target, speed * Clock.Delta);
            yield return Wait.Frame;
        }
        while (!node.LocalScale.IsAt(target));
    }

    protected abstract void Open();

    protected virtual void ShowPromotions(bool isShow) => PanelCrossPromo.Instance.ShowCrossPromo(isShow);

    /// <param name="onResult">Told whether the advertisement was rewarded, unless the scene was left meanwhile.</param>
    protected void WatchAd(RewardTypes rewardType, Action<bool> onResult) => MyAdManager.ShowRewardedAd(rewardType, result =>
    {
        // Any result other than Rewarded reaches onResult as false.
        if (this.IsAlive() && !Scene.IsLoadPending)
            onResult(result == AdManager.RewardedAdResult.Rewarded);
    });

    /// <summary>Saves the points at once; the label turns over to the new total a moment later.</summary>
    protected void Pay(int amount)
    {
        // A flip cut short can leave the label shrunk, so its scale is put back before the text is
        // set.
        paying?.Stop();
        Parts.Points.Node.LocalScale = Vector3.One;
        // Written before the points are added, so the label still shows the old total: with 500
        // and a payment of 120 it reads 500, shrinks, and comes back as 620. An amount of 0 or
        // less only refreshes it.
        Parts.Points.Text = Player.CubePoints.ToString();
        if (amount <= 0)
            return;
        Player.AddCubePoints(amount);
        paying = Run(TurnToTotal());
    }

    /// <summary>What this game earned comes a moment after the panel.</summary>
    protected void ShowEarned(Label label, int points)
    {
        label.Text = points.ToString();
        label.Node.Active = false;
        After(ResultDelay, () => label.Node.Active = true);
    }

    protected void StartPulse()
    {
        // Two pulses at once would pull the button's scale in different directions.
        StopPulse();
        pulse = Run(Pulse());
    }

    protected void StopPulse()
    {
        pulse?.Stop();
        // The pulse may stop anywhere between 0.9 and 1, so the full size is restored here.
        Parts.Offer.Node.LocalScale = Vector3.One;
    }

    private IEnumerator<Wait> TurnToTotal()
    {
        yield return Wait.Seconds(PayDelay);
        yield return Wait.For(ScaleTo(Parts.Points.Node, 0, PayFlipSpeed));
        // The text changes while the label is scaled to 0 and cannot be seen.
        Parts.Points.Text = Player.CubePoints.ToString();
        ScreenSound.Play(Parts.PaidSound);
        yield return Wait.For(ScaleTo(Parts.Points.Node, 1, PayFlipSpeed));
    }

    private IEnumerator<Wait> Pulse()
    {
        yield return Wait.Seconds(PulseDelay);
        // Has no end of its own: it runs until StopPulse or StopRoutines ends it.
        while (true)
        {
            yield return Wait.For(ScaleTo(Parts.Offer.Node, PulseScale, PulseSpeed));
            yield return Wait.For(ScaleTo(Parts.Offer.Node, 1, PulseSpeed));
        }
    }
}
