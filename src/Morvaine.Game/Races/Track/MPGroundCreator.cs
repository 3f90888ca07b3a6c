/*
 * Lays a race track area by area, either drawn from the race settings or replayed from a record.
 * Create writes each area into an MPGameData while it builds it, then raises CreateArea with that
 * record; a peer that receives the call goes through Rebuild, which places the same kinds in the
 * same order and answers with SetAreaReady. Both paths open with Begin, which sets MPGD and zeroes
 * the running length, pass each area to CountArea, and close with End, which spawns the finish.
 * OnCreated must have run first, since it fills the two references and registers the call.
 */
namespace Multiplayer;

/// <summary>Builds the race track in one frame: the master draws it and ships it, and the others replay its records.</summary>
public sealed class MPGroundCreator : GroundLayer
{
    /// <summary>The progress bars are full this far past the start of the finish area.</summary>
    private const int FinishRunOut = 3;

    /// <summary>
    /// THING is left out because an eye stands on an empty area and is no area of its own.
    /// </summary>
    private static readonly ObstacleTypes[] ObstacleAreas =
    [
        ObstacleTypes.BOX_THROW, ObstacleTypes.DARK_MUD, ObstacleTypes.DEATH_COULUMN,
        ObstacleTypes.ROBOT_THORN, ObstacleTypes.STAKES,
    ];

    private MultiplayerControl multiplayerControl = null!;
    private NetworkedObject pw = null!;
    private int createdThingCount;

    public required Template FinishTemplate { get; init; }

    /// <summary>One template for each <see cref="GroundType"/>, at the index of its value.</summary>
    public required IReadOnlyList<Template> creators { get; init; }

    /// <summary>Developer override: unless it is -1, only the first so many areas have an eye, wherever they can.</summary>
    public int testCreateThingCount { get; init; } = -1;

    /// <summary>The records of the track, once there is one.</summary>
    public MPGameData? MPGD { get; private set; }

    /// <summary>Null until the track is complete.</summary>
    public FinishArea? Finish { get; private set; }

    protected override IReadOnlyList<Template> AreaCreators => creators;

    public void Create(RaceCreateData RCD, GameType gameType)
    {
        var track = Begin(new MPGameData(), gameType);
        var raceDistance = MPConstants.RACE_DISTANCES[RCD.distanceIndex];
        // The cast needs ObstacleTypes and GroundType to give the same obstacle the same value.
        List<GroundType> availableGroundIndexList =
            [.. ObstacleAreas.Where(type => RCD.obstacles[(int)type]).Select(type => (GroundType)type)];

        // One more area follows the one that passes the distance.
        var kind = GroundType.EMPTY;
        for (var isLast = false; !isLast;)
        {
            // Tested before this area is drawn, so its own length does not count yet: with a
            // distance of 100 and a total of 95, an area 10 long brings 105, and the next pass
            // draws the last one.
            isLast = Data.TOTAL_AREA_LENGHT > raceDistance;
            DrawArea(track, kind, isThingEnable: RCD.obstacles[(int)ObstacleTypes.THING]);
            // Obstacles alternate with empty areas, starting from an empty one; with no obstacle
            // area enabled, the whole track is empty areas.
            var isObstacleNext = kind == GroundType.EMPTY && availableGroundIndexList.Count > 0;
            kind = isObstacleNext ? availableGroundIndexList.Draw() : GroundType.EMPTY;
        }

        // Must be set before End, which spawns the finish here, and before Raise, which sends it
        // to the others.
        track.FINISH_AREA_CREATE_POS = NextPosition;
        var lenght = (int)NextPosition.X + FinishRunOut;
        End(track, lenght);
        multiplayerControl.SetAreaReadyCount(Rooms.Room!.LocalPlayer, true);
        Log.Info("Area End: Diğer oyunculara area datası gönderiliyor.");
        Log.Info("GAME DATA LENGHT:" + RaceJson.Write(track).Length);
        Rooms.Raise(RaceCalls.CreateArea, track, lenght);
    }

    public void SendStartRaceRPC(bool enable)
    {
        if (enable)
            pw.Send(RaceCalls.StartRace);
    }

    public IEnumerator<Wait> DestroyAllGrounds()
    {
        // Relies on DestroyArea to take the area out of createdGrounds; one goes each frame, the
        // last first.
        while (createdGrounds.Count > 0)
        {
            DestroyArea(createdGrounds.Count - 1);
            yield return Wait.Frame;
        }
    }

    protected override void OnCreated()
    {
        multiplayerControl = Scene.Get<MultiplayerControl>();
        pw = Node.Get<NetworkedObject>();
        Rooms.On(
            this,
            RaceCalls.CreateArea,
            (_, track, lenght) => Rebuild(track, lenght),
            onBadArguments: _ => RefuseTrack());
    }

    private static void Record(MPGameData track, MPGameDataBase? record)
    {
        // Each list must grow in step with CREATOR_INDEXES, because TrackCheck refuses a track
        // whose counts differ.
        switch (record)
        {
            case MPGroundEmptyData area: track.GROUND_EMPTY_DATA.Add(area); break;
            case MPDarkMudAreaData area: track.DARK_MUD_AREA_DATA.Add(area); break;
            case MPStakeAreaData area: track.STAKE_AREA_DATA.Add(area); break;
            case MPBoxThrowAreaData area: track.BOX_THROW_AREA_DATA.Add(area); break;
            case MPDeathCoulumnAreaData area: track.DEATH_COULUMN_AREA_DATA.Add(area); break;
            case MPRobotThornAreaData area: track.ROBOT_THORN_AREA_DATA.Add(area); break;
        }
    }

    private void RefuseTrack()
    {
        // Once a track is in place, a bad one that arrives later changes nothing; before that
        // there is nothing to race on, so the race is called off.
        if (MPGD is null)
            MultiplayerControl.CallOff(RaceCallOff.BadTrack);
    }

    private void Rebuild(MPGameData track, int lenght)
    {
        // The first track wins. Begin sets MPGD, so this also turns away a track sent to a peer
        // that ran Create.
        if (MPGD is not null)
            return;

        Begin(track, GameType.MULTIPLAYER);
        var dataIndex = new DataIndex();
        foreach (var kind in track.CREATOR_INDEXES.Select(index => (GroundType)index))
        {
            // Has to come before the reads below, which use dataIndex to find this area's record
            // in the list of its kind.
            dataIndex.Advance(kind);
            var creator = PlaceArea(kind);
            // Taken from the record, not worked out from createIndex as in DrawArea, so the eyes
            // match the master's. The kind is tested first, so GROUND_EMPTY_DATA is read for empty
            // areas only.
            creator.IsThingEnable = kind == GroundType.EMPTY && track.GROUND_EMPTY_DATA[dataIndex.GROUND_EMPTY].IS_TC;
            CountArea(kind, creator.SetCreatorFromMaster(track, dataIndex));
        }

        Log.Info("Area End: Master a Set Area Ready gönderiliyor");
        End(track, lenght);
        pw.Send(RaceCalls.SetAreaReady, Rooms.Room!.LocalPlayer, true);
    }

    private MPGameData Begin(MPGameData track, GameType gameType)
    {
        this.gameType = gameType;
        CreateStartPointRandomList();
        BeginGround();
        // Create measures its progress by this sum, so a total left from an earlier track would
        // end the new one too soon.
        Data.TOTAL_AREA_LENGHT = 0;
        return MPGD = track;
    }

    private void DrawArea(MPGameData track, GroundType kind, bool isThingEnable)
    {
        track.CREATOR_INDEXES.Add((int)kind);
        var creator = PlaceArea(kind);
        creator.IsThingEnable = isThingEnable && kind == GroundType.EMPTY && creator.createIndex % 2 == 0;
        // With a count of 2, the first two areas compare 0 and 1 and pass, and the third compares
        // 2 and fails. The result replaces the choice above, whatever the kind of the area.
        if (testCreateThingCount != -1)
            creator.IsThingEnable = creator.IsHardCreateThing = createdThingCount++ < testCreateThingCount;

        CountArea(kind, creator.SetCreator());
        Record(track, creator.GetMPGameDataBase());
    }

    private void CountArea(GroundType kind, int lenght)
    {
        FinishArea(lenght, isEmptyArea: kind == GroundType.EMPTY);
        Data.TOTAL_AREA_LENGHT += lenght;
    }

    private void End(MPGameData track, int lenght)
    {
        Finish = FinishTemplate.Spawn<FinishArea>(track.FINISH_AREA_CREATE_POS);
        PanelRaceDistance.Instance.SetRaceDistanceInGame(lenght);
        SetDeathPlane();
    }
}
