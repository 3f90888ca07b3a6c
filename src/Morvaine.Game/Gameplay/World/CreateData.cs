/*
 * Keeps the shared state of the generated world and of the race running in it. The ground
 * generators read their counters from here and, through Forget, drop the entries of an area before
 * they destroy it. In a race, SetAllTrelks must run before StartObstaclesAndEnemies and
 * SetMPThings, because they pass its count and its list on to the obstacles and things. PlayerLeft
 * then keeps the cubes, the count and those obstacles and things in step.
 */
namespace Morvaine.Game;

/// <summary>
/// The memory of world generation: what has been placed so far, and the live things that boosters and the race control
/// must reach. It outlives scenes, so each scene that generates a world resets it first.
/// </summary>
public sealed class CreateData : Singleton<CreateData>
{
    /// <summary>
    /// Numbers the areas of both kinds together, while EMPTY_DATA and OBSTACLE_AREA_DATA each count
    /// their own. Three pairs raise this index by 6 and each of the others by 3.
    /// </summary>
    public GeneralData GENERAL_DATA { get; set; } = new();

    public EmptyData EMPTY_DATA { get; set; } = new();

    public ObstacleAreaData OBSTACLE_AREA_DATA { get; set; } = new();

    public BonusData BONUS_DATA { get; set; } = new();

    public DarkMudData DARK_MUD_DATA { get; set; } = new();

    public StakeData STAKE_DATA { get; set; } = new();

    public BoxThrowData BOX_THROW_DATA { get; set; } = new();

    public DeathCoulumnData DEATH_COULUMN_DATA { get; set; } = new();

    public RobotThornData ROBOT_THORN_DATA { get; set; } = new();

    public WaterData WATER_DATA { get; set; } = new();

    public WallGunData WALL_GUN_DATA { get; set; } = new();

    public RoofGeneralData ROOF_GENERAL_DATA { get; set; } = new();

    public RoofEmptyData ROOF_EMPTY_DATA { get; set; } = new();

    public RoofStakeData ROOF_STAKE_DATA { get; set; } = new();

    public List<ThingBase> THINGS { get; private set; } = [];

    public List<DarkMudCreator> DARK_MUD_CREATORS { get; private set; } = [];

    public List<StakeAreaCreator> STAKE_AREA_CREATORS { get; private set; } = [];

    public List<CaveTrap> CAVE_TRAPS { get; private set; } = [];

    public int TOTAL_CAVE_TRAP_PASSED { get; set; }

    public bool IS_GROUND_SAFE_AREA_ENABLE { get; set; }

    /// <summary>The length of the race track built so far.</summary>
    public int TOTAL_AREA_LENGHT { get; set; }

    public List<MovingPlatformBase> MOVING_PLATFORMS { get; private set; } = [];

    public List<StakeGeneratorBase> STAKES { get; private set; } = [];

    public List<BoxThrowBase> BOX_THROWS { get; private set; } = [];

    public List<DeathCoulumnBase> DEATH_COULUMNS { get; private set; } = [];

    /// <summary>The race cubes, the player's own first.</summary>
    public List<MPTrelk> ALL_TRELKS { get; set; } = [];

    /// <summary>
    /// Stored apart from ALL_TRELKS, so whatever changes that list must change this too, as
    /// SetAllTrelks and PlayerLeft do.
    /// </summary>
    public int TOTAL_TRELKS { get; set; }

    public bool IS_SYNC_OBSTACLE { get; set; }

    /// <summary>
    /// Until this is true, PlayerLeft does nothing and the finish line ignores cubes, while
    /// MultiplayerControl treats a leaver as a reason to call the race off.
    /// </summary>
    public bool IS_RACE_START { get; set; }

    /// <summary>
    /// Each read builds a new sequence from the four lists, so a loop over it goes on undisturbed
    /// if one of them changes meanwhile.
    /// </summary>
    private IEnumerable<ObstacleBase> Obstacles => [.. MOVING_PLATFORMS, .. STAKES, .. BOX_THROWS, .. DEATH_COULUMNS];

    public void CreateDatas()
    {
        // New objects replace the old ones, so whoever kept a reference to an earlier list or
        // record no longer sees the current state.
        GENERAL_DATA = new();
        EMPTY_DATA = new();
        OBSTACLE_AREA_DATA = new();
        BONUS_DATA = new();
        DARK_MUD_DATA = new();
        STAKE_DATA = new();
        BOX_THROW_DATA = new();
        DEATH_COULUMN_DATA = new();
        ROBOT_THORN_DATA = new();
        WATER_DATA = new();
        WALL_GUN_DATA = new();
        THINGS = [];
        DARK_MUD_CREATORS = [];
        STAKE_AREA_CREATORS = [];
        CAVE_TRAPS = [];
        MOVING_PLATFORMS = [];
        STAKES = [];
        BOX_THROWS = [];
        DEATH_COULUMNS = [];

        // The last scene may have been left in the middle of a booster or a race.
        IS_GROUND_SAFE_AREA_ENABLE = false;
        IS_RACE_START = false;
        ALL_TRELKS = [];
        TOTAL_TRELKS = 0;
    }

    /// <summary>
    /// CreateDatas leaves these three alone, so a scene that builds a roof has to call this as
    /// well.
    /// </summary>
    public void CreateRoofDatas()
    {
        ROOF_GENERAL_DATA = new();
        ROOF_EMPTY_DATA = new();
        ROOF_STAKE_DATA = new();
    }

    public void AddThing(ThingBase thing) => THINGS.Add(thing);

    public void RemoveThing(ThingBase? thing) => Remove(THINGS, thing);

    public void AddDarkMudCreator(DarkMudCreator creator) => DARK_MUD_CREATORS.Add(creator);

    public void RemoveDarkMudCreator(DarkMudCreator? creator) => Remove(DARK_MUD_CREATORS, creator);

    public void AddStakeAreaCreator(StakeAreaCreator creator) => STAKE_AREA_CREATORS.Add(creator);

    public void RemoveStakeAreaCreator(StakeAreaCreator? creator) => Remove(STAKE_AREA_CREATORS, creator);

    public void RemoveDestroyedCaveTrapsFromList() => CAVE_TRAPS.RemoveAll(trap => !trap.IsAlive());

    /// <summary>Lets go of an area that is streamed out, so that an endless run holds only what is still there.</summary>
    public void Forget(Creator area)
    {
        RemoveThing(area.thing);
        // The casts give null for an area of another kind, and Remove passes over null, so one
        // call serves all kinds of area.
        RemoveDarkMudCreator(area as DarkMudCreator);
        RemoveStakeAreaCreator(area as StakeAreaCreator);
        // Platforms and strips are found by their place in the node tree, which is why DestroyArea
        // calls this while the area's node still stands.
        MOVING_PLATFORMS.RemoveAll(platform => platform.Node.IsWithin(area.Node));
        STAKES.RemoveAll(strip => strip.Node.IsWithin(area.Node));
    }

    public void SetAllTrelks()
    {
        ALL_TRELKS = Scene.All<MPTrelk>();
        TOTAL_TRELKS = ALL_TRELKS.Count;
        // FindIndex gives -1 when there is no own cube and 0 when it is already first, and neither
        // needs a swap. With the own cube at index 2, [A, B, own] becomes [own, B, A].
        var own = ALL_TRELKS.FindIndex(trelk => trelk.IsMine);
        if (own > 0)
            (ALL_TRELKS[0], ALL_TRELKS[own]) = (ALL_TRELKS[own], ALL_TRELKS[0]);
    }

    public void StartObstaclesAndEnemies(bool isSyncObstacle)
    {
        IS_SYNC_OBSTACLE = isSyncObstacle;
        // Every obstacle learns the mode and the number of cubes before any of them starts to
        // move.
        foreach (var obstacle in Obstacles)
        {
            obstacle.IsSyncObstacle = isSyncObstacle;
            obstacle.TotalTrelks = TOTAL_TRELKS;
        }

        MOVING_PLATFORMS.ForEach(platform => platform.StartMove());
        STAKES.ForEach(strip => strip.StartAutoHide());
        BOX_THROWS.ForEach(thrower => thrower.StartCreateBox());
        DEATH_COULUMNS.ForEach(column => column.StartMove());
    }

    public void SetMPThings()
    {
        foreach (var thing in THINGS)
        {
            thing.SetThing(ALL_TRELKS);
            thing.StartMove();
        }
    }

    /// <summary>
    /// Also called by FinishArea for a sender whose claim it doubts. When that player later really
    /// leaves, no cube of theirs is found, so the count drops only once.
    /// </summary>
    public void PlayerLeft(Player otherPlayer)
    {
        // By owner, since two players may share a nickname.
        if (!IS_RACE_START || ALL_TRELKS.Find(trelk => trelk.Owner == otherPlayer) is not { } leaver)
            return;
        ALL_TRELKS.Remove(leaver);
        // Lowered before the obstacles and things are told, so that they find the new count if
        // they read it here.
        TOTAL_TRELKS--;
        foreach (var obstacle in Obstacles)
            obstacle.PlayerLeft(otherPlayer);
        foreach (var thing in THINGS)
            thing.PlayerLeft(otherPlayer);
        PanelRaceDistance.InstanceOrNull?.PlayerLeft(leaver);
        PanelRaceComplete.InstanceOrNull?.PlayerLeft();
    }

    /// <summary>
    /// List.ForEach throws if the list changes during the loop, so RemoveThing must not take its
    /// thing out of THINGS.
    /// </summary>
    public void KillThings() => THINGS.ForEach(thing => thing.RemoveThing());

    /// <summary>
    /// Sets the flag that MPStartControl checks on both sides of its wait, so a respawn under way
    /// stops there. Cubes that are no longer alive are passed over.
    /// </summary>
    public void DisableDeathForAllTrelks()
    {
        foreach (var trelk in ALL_TRELKS.Where(trelk => trelk.IsAlive()))
            trelk.IsDisableDeath = true;
    }

    private static void Remove<T>(List<T> list, T? entry)
        where T : class
    {
        if (entry is not null)
            list.Remove(entry);
    }
}
