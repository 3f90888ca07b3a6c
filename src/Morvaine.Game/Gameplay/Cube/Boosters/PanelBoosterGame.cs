/*
 * Runs the booster bar: SetBoosters fills the buttons from the player's stock and binds the cube,
 * and a button press then reaches UseBooster, which takes one from the stock, switches the effect
 * on and saves. Timed boosters hand over to the cube's TrelkCounter, which calls back with false
 * when the time is up, except for invisibility, which the counter ends itself. SetTrelk must have
 * bound a cube before a booster is used. Death drops the countdown and undoes slow motion and safe
 * ground.
 */
namespace Morvaine.Game;

/// <summary>The booster bar of a run, and what its four boosters do.</summary>
public sealed class PanelBoosterGame : Sole<PanelBoosterGame>
{
    public const int UsesPerRun = 3;

    private const float InvisibleEffectLife = 1.5f;
    private const float KillDelay = 0.2f;

    private Trelk trelk = null!;
    private TrelkCounter trelkCounter = null!;
    private Movement movement = null!;

    public required Template InvisibleEffect { get; init; }

    public required IReadOnlyList<ButtonBoosterGame> buttonBoosters { get; init; }

    /// <summary>Set as soon as the booster is used, though the cube switches only on the ground.</summary>
    public bool IsSlowMoEnable { get; set; }

    /// <summary>Ground-safe has been used in this run; it may have ended since.</summary>
    public bool IsGroundSafeEnable { get; set; }

    public bool IsInvisibleEnable { get; set; }

    /// <summary>A booster spent on a dead cube or in a pause would be wasted.</summary>
    public bool CanUseBoosters => trelk.IsAlive() && !trelk.IsDeath && !trelkCounter.IsPause;

    public void SetBoosters()
    {
        var player = PlayerDataControl.Instance;
        // A stock of 7 gives 3 uses and a negative one gives 0, since the buttons have pictures
        // for 0 to 3 only.
        foreach (var button in buttonBoosters)
            button.SetBooster(Math.Clamp(player.BoosterCount(button.boosterType), 0, UsesPerRun));
        SetTrelk(Scene.Get<Trelk>());
    }

    public void SetTrelk(Trelk trelk)
    {
        this.trelk = trelk;
        trelkCounter = trelk.Node.GetBelow<TrelkCounter>();
        movement = trelk.Node.Get<Movement>();
    }

    /// <summary>
    /// Checks nothing itself: the button has already tested its own count and CanUseBoosters.
    /// </summary>
    public void UseBooster(BoosterTypes boosterType)
    {
        var player = PlayerDataControl.Instance;
        // BoosterCount returns a reference, so this lowers the player's stock itself, which
        // SaveBoostersData stores below.
        player.BoosterCount(boosterType)--;
        switch (boosterType)
        {
            case BoosterTypes.GROUND_SAFE:
                IsGroundSafeEnable = true;
                GroundSafeAreasEnable(true);
                break;
            case BoosterTypes.SLOW_MO:
                SlowMoEnable(true, false);
                break;
            case BoosterTypes.INVISIBLE:
                InvisibleEnable(true);
                break;
            case BoosterTypes.KILL_THINGS:
                Run(KillThings());
                break;
        }

        FirebaseEvents.Instance.BoosterUse(boosterType);
        player.SaveBoostersData();
    }

    public void GroundSafeAreasEnable(bool isEnable)
    {
        if (isEnable)
        {
            TrelkSounds.Instance.PlaySound(TrelkSoundIndex.EMP, 0.5f, 1.2f);
            // Starts before the areas change, because SetCounter first ends the booster still
            // running. If that is ground-safe too, it calls back here with false, and the lines
            // below must have the last word.
            StartCountdown(BoosterTypes.GROUND_SAFE, GameMessages.SAFE_GROUNDS);
        }

        var world = CreateData.Instance;
        // Set before the loops, because SetGroundSafeArea gets no argument that says on or off.
        world.IS_GROUND_SAFE_AREA_ENABLE = isEnable;
        foreach (var mud in LiveNewestFirst(world.DARK_MUD_CREATORS))
            mud.SetGroundSafeArea();
        foreach (var spikes in LiveNewestFirst(world.STAKE_AREA_CREATORS))
            spikes.SetGroundSafeArea();
    }

    public void SlowMoEnable(bool isEnable, bool isDeath)
    {
        if (isEnable)
        {
            TrelkSounds.Instance.PlaySound(TrelkSoundIndex.SLOW_MO, 1, 1.2f);
            // As with ground-safe, this may call back with false for a slow motion still running,
            // so the request to switch on must follow it.
            StartCountdown(BoosterTypes.SLOW_MO, GameMessages.MATRIX);
        }

        movement.SetSlowMoSpeed(isEnable, isDeath);
        CameraEffects.Instance.SetSlowMo(isEnable);
        IsSlowMoEnable = isEnable;
    }

    public void InvisibleEnable(bool isEnable)
    {
        TrelkSounds.Instance.PlaySound(TrelkSoundIndex.BONUS_INVISIBLE, 0.5f, 1);
        StartCountdown(BoosterTypes.INVISIBLE, GameMessages.INVISIBLE);
        // Follows the countdown, which may first end an earlier invisibility and make the cube
        // visible.
        trelk.SetInvisible(isEnable);
        InvisibleEffect.Spawn(trelk.Node.Position, trelk.Node).Destroy(InvisibleEffectLife);
        IsInvisibleEnable = true;
        Log.Info("Invisible Etkinleştirildi");
    }

    public IEnumerator<Wait> KillThings()
    {
        TrelkSounds.Instance.PlaySound(TrelkSoundIndex.EMP, 0.5f, 1.2f);
        PanelFade.Instance.EMPEffect();
        // Visibility is read after this wait, so a thing that comes near the camera meanwhile dies
        // too, and one that has left is spared.
        yield return Wait.Seconds(KillDelay);

        // The loop walks a new list, so taking things out of the world cannot upset it.
        foreach (var thing in LiveNewestFirst(CreateData.Instance.THINGS).Where(thing => thing.IsVisible))
        {
            thing.RemoveThing();
            CreateData.Instance.RemoveThing(thing);
        }
    }

    public void Death()
    {
        // Drops the countdown without calling its end, so slow motion and safe ground are undone
        // by hand below.
        trelkCounter.ResetCounter();
        if (IsSlowMoEnable)
            SlowMoEnable(false, true);
        else // The booster may have run out in mid-air, with the cube still waiting for the ground to switch back.
            movement.SetSlowMoSpeed(false, true);
        // Still true after the booster has run out, so this may switch the areas off a second
        // time.
        if (IsGroundSafeEnable)
            GroundSafeAreasEnable(false);
    }

    /// <summary>
    /// Entries 1, 2, 3 with 2 destroyed give 3, 1.
    /// </summary>
    private static List<T> LiveNewestFirst<T>(IEnumerable<T> entries)
        where T : Component => [.. entries.Where(entry => entry.IsAlive()).Reverse()];

    private void StartCountdown(BoosterTypes boosterType, GameMessages message)
    {
        PanelMessage.Instance.SetMessage(message);
        trelkCounter.SetCounter(boosterType, 0);
    }
}
