namespace Morvaine.Game;

/// <summary>An end panel that offers a few continues, each for an advertisement and within a countdown.</summary>
public abstract class ContinuePanel<T> : EndPanel<T>
    where T : ContinuePanel<T>
{
    private const int TickingSeconds = 3;

    private int totalDeath;
    private int continueButtonTimer;
    private Routine? countdown;

    public required Label Distance { get; init; }

    /// <summary>Its text has a place for the countdown.</summary>
    public required TextChanger ContinueText { get; init; }

    /// <summary>Its text has a place for the number.</summary>
    public required TextChanger ContinuesLeft { get; init; }

    public required Clip TickSound { get; init; }

    protected static float CurrentDistance => PanelDistance.Instance.CurrentDistance;

    /// <summary>Whole metres at the death before. They have been paid for.</summary>
    protected int lastDistance { get; private set; }

    protected Button buttonContinue => Parts.Offer;

    public virtual void ContinueGame()
    {
        ShowPanelDeath(false);
        Scene.Get<GameControl>().ContinueGame();
    }

    /// <summary>Counts the death and, if a continue is left, starts its countdown.</summary>
    /// <returns>Whether one is left.</returns>
    protected bool OfferContinue()
    {
        lastDistance = (int)CurrentDistance;
        var left = Player.RewardedAdsCountForContinue - ++totalDeath + 1;
        ContinuesLeft.SetTextFormat(Math.Max(left, 0));
        if (left <= 0)
        {
            StopPulse();
            ContinueText.SetTextFormat("");
            return false;
        }

        countdown = Run(Countdown());
        StartPulse();
        return true;
    }

    protected void StopCountdown()
    {
        countdown?.Stop();
        StopPulse();
    }

    protected abstract void OnCountdownOver();

    private IEnumerator<Wait> Countdown()
    {
        for (continueButtonTimer = GameConstants.CONTINUE_TIME; continueButtonTimer > 0; continueButtonTimer--)
        {
            ContinueText.SetTextFormat($" ({continueButtonTimer})");
            if (continueButtonTimer <= TickingSeconds)
                ScreenSound.Play(TickSound);
            yield return Wait.Seconds(1);
        }

        ContinueText.SetTextFormat(" (0)");
        StopPulse();
        ContinuesLeft.SetText("");
        OnCountdownOver();
    }
}
