/*
 * Loads the save records one after another, puts right values that cannot be used, and writes the
 * records back. SaveLoad calls CreateOrRepairAll while it becomes the instance, before the
 * migration runs and before the data controls load. Prepare carries a record through load,
 * creation, repair and save, with a Repair overload for the kinds that need one. On a reset, Load
 * reports nothing found, so the same path makes the records anew. The multiplayer record has to
 * come before the leaderboard, which takes over its nickname.
 */
using Morvaine.Protocol;

namespace SimpleSaveLoad;

/// <summary>At start-up, makes the records that are missing and repairs the others.</summary>
internal sealed class RecordSetUp(SaveLoad store, bool isReset)
{
    private const int Seasons = 12;

    public void CreateOrRepairAll()
    {
        Prepare<RemoteConfigsData>(FileNames.REMOTE_CONFIG_DATA_NAME, data => RemoteConstants.FillUnset(data));
        if (Load<ButtonPosititonsData>(FileNames.BUTTON_POSITIONS_DATA_NAME) is null)
            store.SaveData(new ButtonPosititonsData(), FileNames.BUTTON_POSITIONS_DATA_NAME);
        Prepare<BoostersData>(FileNames.BOOSTERS_DATA_NAME, Repair);
        Prepare<PlayData>(FileNames.PLAY_DATA_NAME);
        // No repair follows, so the zeros must be set here; a plain new PlayerData would keep -1
        // in them.
        Prepare(FileNames.PLAYER_DATA_NAME, create: () => new PlayerData { RUN_COUNT = 0, CUBE_POINTS = 0, RANK_ICON_INDEX = 0 });
        Prepare(FileNames.STATS_DATA_NAME, Repair, NewStats);
        var profile = Prepare<MultiplayerData>(FileNames.MULTIPLAYER_DATA_NAME, Repair);
        // Repair has by now cleaned this name or put a guest name in its place, so it can serve as
        // the leaderboard's starting name and as its fallback.
        var name = profile.NICK_NAME;
        Prepare(FileNames.LEADERBOARD_DATA_NAME, data => Repair(data, name), () => new LeaderboardData { USERNAME = name });
        Prepare<BestDistancesData>(FileNames.BEST_DISTANCES_DATA_NAME, Repair);
        Prepare<DefaultData>(FileNames.DEFAULT_DATA_NAME, Repair);
        Prepare<ScreenShowData>(FileNames.SCREEN_SHOW_DATA_NAME);
        Prepare<ControlData>(FileNames.CONTROL_DATA_NAME);
        Prepare<ShareData>(FileNames.SHARE_DATA_NAME);
        Prepare<DailyPlayData>(
            FileNames.DAILY_PLAY_DATA_NAME,
            data => Unset.Fill(ref data.CONSECUTIVE_DAY_COUNT_FOR_GIFT, GiftConstants.CONSECUTIVE_DAY_COUNT_FOR_GIFT));
    }

    private static StatsData NewStats() => new()
    {
        DEATH_COUNT_THING = 0,
        DEATH_COUNT_DARK_MUD = 0,
        DEATH_COUNT_STAKE = 0,
        DEATH_COUNT_BOX_THROW = 0,
        DEATH_COUNT_DEATH_COULUMN = 0,
        DEATH_COUNT_ROBOT_THORN = 0,
        DEATH_COUNT_BULLET = 0,
        DEATH_COUNT_BULLET_CUBE = 0,
        DEATH_COUNT_BULLET_POWER_BALL = 0,
        TOTAL_DISTANCE = 0,
    };

    private static void Repair(StatsData data) =>
        Lengthen(ref data.DISTANCE_SUCCESS_COUNTS, GameConstants.SUCCESS_DISTANCES.Length);

    private static void Repair(BoostersData data)
    {
        // Fill changes only -1, so a player who has used up a booster keeps 0 and gets no new
        // starting stock.
        Unset.Fill(ref data.GROUND_SAFE, BoostersConstants.BOOSTER_COUNT_AT_START);
        Unset.Fill(ref data.SLOW_MO, BoostersConstants.BOOSTER_COUNT_AT_START);
        Unset.Fill(ref data.INVISIBLE, BoostersConstants.BOOSTER_COUNT_AT_START);
        Unset.Fill(ref data.KILL_THINGS, BoostersConstants.BOOSTER_COUNT_AT_START);
        Unset.Fill(ref data.KILL_THINGS_UPGRADE_LEVEL, 0);

        // These levels index tables, so more than the unset value must be kept out.
        Confine(ref data.GROUND_SAFE_UPGRADE_LEVEL, BoostersConstants.BOOSTER_GROUND_SAFE_UPGRADE_MAXIMUM);
        Confine(ref data.SLOW_MO_UPGRADE_LEVEL, BoostersConstants.BOOSTER_SLOW_MO_UPGRADE_MAXIMUM);
        Confine(ref data.INVISIBLE_UPGRADE_LEVEL, BoostersConstants.BOOSTER_INVISIBLE_UPGRADE_MAXIMUM);
    }

    private static void Repair(MultiplayerData data)
    {
        Unset.Fill(ref data.TOTAL_WIN_GAME, 0);
        // Cleaning goes first, so that a name with nothing left also gets a guest name, such as
        // Guest_0042 for a draw of 42.
        data.NICK_NAME = Cleaned(data.NICK_NAME);
        if (data.NICK_NAME is "" or MPConstants.LOCKED_MULTIPLAYER_NICK_NAME)
            data.NICK_NAME = $"Guest_{RND.GetInt(0, 9999):D4}";

        var kinds = Enum.GetNames<ObstacleTypes>().Length;
        // Taken by reference because RaceCreateData is a struct: a plain local would be a copy,
        // and the changes would not reach the record.
        ref var race = ref data.RACE_CREATE_DATA;
        // A new record lands here too, since its obstacles are null. A changed number of obstacle
        // kinds discards the whole set, because the array is indexed by ObstacleTypes.
        if (race.obstacles?.Length != kinds || race.name is null || race.password is null)
        {
            race = new RaceCreateData("", 0, 0, 0, new bool[kinds], "", isSyncObstacle: true);
            race.obstacles[(int)ObstacleTypes.THING] = true;
        }

        Confine(ref race.priceIndex, MPConstants.RACE_PRICES.Length - 1);
        Confine(ref race.distanceIndex, MPConstants.RACE_DISTANCES.Length - 1);
        Confine(ref race.playersIndex, MPConstants.PLAYERS.Length - 1);
    }

    /// <param name="nickName">The race nickname, already cleaned: the name kept equal to this one.</param>
    private static void Repair(LeaderboardData data, string nickName)
    {
        Unset.Fill(ref data.USER_DISTANCE, 0);
        Unset.Fill(ref data.USER_RANK, 0);
        if (data.USERNAME == "")
            data.USERNAME = MPConstants.LOCKED_MULTIPLAYER_NICK_NAME;
        else if (Cleaned(data.USERNAME) is var name && name != data.USERNAME)
            data.USERNAME = name == "" ? nickName : name;
        // Names and distances belong together by index, so lists of 10 and 9 cannot be paired and
        // both are dropped.
        if (data.TOP_LIST_NAMES.Count != data.TOP_LIST_DISTANCES.Count)
            (data.TOP_LIST_NAMES, data.TOP_LIST_DISTANCES) = ([], []);
    }

    private static void Repair(BestDistancesData data)
    {
        // One before the first season, so that no season's opening screen counts as shown.
        Unset.Fill(ref data.SAVED_SEASON, LeaderboardConstants.ST_SEASON - 1);
        Lengthen(ref data.BEST_DISTANCES, Seasons);
        // No distance compares as greater than NaN or positive infinity, so such a best could not
        // be beaten.
        data.BEST_DISTANCES = Array.ConvertAll(data.BEST_DISTANCES, best => float.IsFinite(best) ? best : 0);
    }

    // The files carry no checksum, and one flipped bit here would leave the player with nothing to see.
    private static void Repair(DefaultData data)
    {
        // Put as a negated range so that NaN, which fails both comparisons, also gets the default.
        if (data.CAMERA_ZOOM is not (>= GameConstants.CAMERA_ZOOM_MIN and <= GameConstants.CAMERA_ZOOM_MAX))
            data.CAMERA_ZOOM = GameConstants.CAMERA_ZOOM_DEFAULT;
        if (data.CAMERA_HEIGHT_OFFSET
            is not (>= GameConstants.CAMERA_HEIGHT_OFFSET_MIN and <= GameConstants.CAMERA_HEIGHT_OFFSET_MAX))
        {
            data.CAMERA_HEIGHT_OFFSET = 0;
        }
    }

    /// <summary>A name from before the name rule, as the server cleans its own copy; the player is told once.</summary>
    private static string Cleaned(string name)
    {
        string clean = AccountNames.Clean(name);
        if (clean != name)
            Notices.Post(Notice.NameCleaned);
        return clean;
    }

    /// <summary>
    /// With a highest of 4, -1 becomes 0 and 9 becomes 4. A highest below 0 makes Math.Clamp throw,
    /// so the tables need at least one entry.
    /// </summary>
    private static void Confine(ref int index, int highest) => index = Math.Clamp(index, 0, highest);

    /// <summary>
    /// Never shortens: for a length of 12, 10 entries gain two default values at the end, while 15
    /// stay 15.
    /// </summary>
    private static void Lengthen<T>(ref T[] array, int length) => Array.Resize(ref array, Math.Max(array.Length, length));

    /// <summary>A new record is repaired too: for most, what the repair fills in are the starting values.</summary>
    private T Prepare<T>(string fileName, Action<T>? repair = null, Func<T>? create = null)
        where T : class, new()
    {
        var record = Load<T>(fileName) ?? create?.Invoke() ?? new T();
        repair?.Invoke(record);
        store.SaveData(record, fileName);
        return record;
    }

    private T? Load<T>(string fileName)
        where T : class => isReset ? null : store.LoadData<T>(fileName);
}
