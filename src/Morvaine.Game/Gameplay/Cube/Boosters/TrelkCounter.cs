/*
 * Counts one timed booster down over the cube and ends it through the callback in Bonus_Complete.
 * SetCounter ends a booster still running before it starts the next, Count ticks to zero and calls
 * EndBonus, and ResetCounter throws the callback away, which leaves the caller to undo the effect.
 * The callbacks lead back to PanelBoosterGame or, for invisibility, to the cube.
 */
namespace Morvaine.Game;

/// <summary>The label over the cube that counts a timed booster down in real seconds, and ends it. One runs at a time.</summary>
public class TrelkCounter : Component
{
    private TrelkBase trelk = null!;
    private IText counterLabel = null!;

    public delegate void BonusComplete();

    /// <summary>What ends the booster that is being counted.</summary>
    public BonusComplete? Bonus_Complete { get; private set; }

    public bool IsPause { get; set; }

    /// <param name="effectTime">Seconds; 0 takes them from the booster's upgrade level.</param>
    public void SetCounter(BoosterTypes boosterType, int effectTime)
    {
        // Must come before the new callback is stored, or the running booster would lose its end
        // and stay on.
        EndBonus();
        (Bonus_Complete, var upgradedTime) = Describe(boosterType);
        // An old Count left running would write to the same label and end the new booster early.
        StopRoutines();
        // An effectTime of 5 counts five seconds and 0 the upgraded time; a booster without an end
        // gets 0, so Count finishes at once.
        Run(Count(effectTime == 0 || Bonus_Complete is null ? upgradedTime : effectTime));
    }

    /// <summary>Drops the countdown without ending its booster.</summary>
    public void ResetCounter()
    {
        StopRoutines();
        Bonus_Complete = null;
        counterLabel.Text = "";
    }

    public void DisableGroundSafe() => PanelBoosterGame.Instance.GroundSafeAreasEnable(false);

    public void DisableSlowMo() => PanelBoosterGame.Instance.SlowMoEnable(false, false);

    public void DisableInvisible()
    {
        trelk.SetInvisible(false);
        // Tolerates a missing booster bar, so invisibility can end without one.
        PanelBoosterGame.InstanceOrNull?.IsInvisibleEnable = false;
    }

    protected override void OnCreated()
    {
        trelk = Node.GetAbove<TrelkBase>();
        counterLabel = Node.GetBelow<IText>();
    }

    private (BonusComplete? End, int Seconds) Describe(BoosterTypes boosterType)
    {
        var player = PlayerDataControl.Instance;
        return boosterType switch
        {
            BoosterTypes.GROUND_SAFE =>
                (DisableGroundSafe, BoostersConstants.GROUND_SAFE_EFFECT_TIMES[player.GroundSafeUpgradeLevel]),
            BoosterTypes.SLOW_MO => (DisableSlowMo, BoostersConstants.SLOW_MO_EFFECT_TIMES[player.SlowMoUpgradeLevel]),
            BoosterTypes.INVISIBLE => (DisableInvisible, BoostersConstants.INVISIBLE_EFFECT_TIMES[player.InvisibleUpgradeLevel]),
            _ => (null, 0),
        };
    }

    private IEnumerator<Wait> Count(int counter)
    {
        while (counter > 0)
        {
            counterLabel.Text = counter.ToString();
            yield return Wait.RealSeconds(1);
            // In a pause the routine still wakes each second but keeps its number; a pause that
            // falls wholly between two ticks goes unnoticed.
            if (!IsPause)
                counter--;
        }

        counterLabel.Text = "";
        PanelMessage.Instance.HideText();
        EndBonus();
    }

    private void EndBonus()
    {
        var end = Bonus_Complete;
        // Cleared before the call, so the end runs once even if it leads back here.
        Bonus_Complete = null;
        end?.Invoke();
    }
}
