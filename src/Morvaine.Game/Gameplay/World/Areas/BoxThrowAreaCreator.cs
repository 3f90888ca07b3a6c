/*
 * Lays one stretch of ground with throwers above it. A classic area is drawn and spawned in a
 * single pass; a race area is first drawn into a record, from which Build spawns it, and
 * SetCreatorFromMaster hands Build a record from the game data instead. Both ways of drawing use
 * TakeSlot, which lengthens totalLenght as it goes, and that length must be final before LayGround
 * runs.
 */
namespace Morvaine.Game;

/// <summary>One to three box throwers, hanging over flat ground.</summary>
public sealed class BoxThrowAreaCreator : FlatAreaCreator
{
    private const int boxThrowOutAreaLenghtMin = 2, boxThrowOutAreaLenghtMax = 4;
    /// <summary>
    /// With maximum values in use the draws narrow to 0.5 to 0.7 for the duration and 165 to 180
    /// for the speed.
    /// </summary>
    private const float boxThrowDurationMin = 0.5f, boxThrowDurationMax = 1.25f, HardestDurationMax = 0.7f;
    private const float boxThrowSpeedMin = 100, boxThrowSpeedMax = 180, HardestSpeedMin = 165;
    private const int createHeightMin = 4, createHeightMax = 7;

    private static readonly int[] boxThrowCountMax = [1, 1, 2, 2, 2, 3];

    /// <summary>
    /// Set by Build alone, so it stays null for a classic area.
    /// </summary>
    private MPBoxThrowAreaData? MPBTAD;

    public required Template BoxThrowTemplate { get; init; }

    public required Template MPBoxThrowTemplate { get; init; }

    private static BoxThrowData Counts => Data.BOX_THROW_DATA;

    public override int SetCreator() => IsRace ? Build(DrawRecord()) : BuildClassic();

    public override int SetCreatorFromMaster(MPGameData mpGameData, DataIndex dataIndex)
    {
        var record = mpGameData.BOX_THROW_AREA_DATA[dataIndex.BOX_THROW];
        BeginReplay(record.CP);
        return Build(record);
    }

    public override MPGameDataBase? GetMPGameDataBase() => MPBTAD;

    private static int DrawGap() => RND.GetInt(boxThrowOutAreaLenghtMin, boxThrowOutAreaLenghtMax);

    private int BuildClassic()
    {
        DecideOnMaxValues();
        var boxThrowCount = IsUseMaxValues ? MostHazards : DrawCount(boxThrowCountMax, Counts);
        for (var i = 0; i < boxThrowCount; i++)
        {
            BoxThrowTemplate.Spawn<BoxThrowBase>(TakeSlot(), Node).SetBoxThrow(
                RND.GetFloat(boxThrowDurationMin, IsUseMaxValues ? HardestDurationMax : boxThrowDurationMax),
                RND.GetFloat(IsUseMaxValues ? HardestSpeedMin : boxThrowSpeedMin, boxThrowSpeedMax),
                isStartThrow: true);
        }

        totalLenght += DrawGap();
        return LayGround(Counts);
    }

    /// <summary>Adds a gap and room for a thrower to the area, and returns where the thrower hangs.</summary>
    private Vector3 TakeSlot()
    {
        totalLenght += IsUseMaxValues ? boxThrowOutAreaLenghtMin : DrawGap();
        // The thrower hangs at the length before the increment: from 0 with a gap of 2 it hangs at
        // 2, and the area is then 3 long.
        return At(totalLenght++, RND.GetInt(createHeightMin, createHeightMax));
    }

    private MPBoxThrowAreaData DrawRecord()
    {
        var record = new MPBoxThrowAreaData { CP = Node.Position, BTC = DrawCount(boxThrowCountMax, Counts) };
        for (var i = 0; i < record.BTC; i++)
        {
            record.BTP.Add(TakeSlot());
            // Build turns these back with ToValue even where they were just drawn, so a drawn area
            // and its replay use the same numbers.
            record.D.Add(Hundredths.Draw(boxThrowDurationMin, boxThrowDurationMax));
            record.S.Add(Hundredths.Draw(boxThrowSpeedMin, boxThrowSpeedMax));
            // The id counter moves only where a record is drawn; a replay takes its ids from the
            // record.
            record.VIEW_IDs.Add(Counts.LAST_VIEW_ID++);
        }

        // The closing gap goes into the record only, and reaches totalLenght when Build copies TL.
        record.TL = totalLenght + DrawGap();
        return record;
    }

    private int Build(MPBoxThrowAreaData record)
    {
        MPBTAD = record;
        totalLenght = record.TL;
        for (var i = 0; i < record.BTC; i++)
        {
            var thrower = MPBoxThrowTemplate.Spawn<BoxThrowBase>(record.BTP[i], Node);
            thrower.SetBoxThrow(Hundredths.ToValue(record.D[i]), Hundredths.ToValue(record.S[i]), isStartThrow: false);
            thrower.SetViewID(record.VIEW_IDs[i]);
            Data.BOX_THROWS.Add(thrower);
        }

        return LayGround(Counts);
    }
}
