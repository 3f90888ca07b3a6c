/*
 * Builds a flat area of crushing columns, by one of two routes. Classic play draws and spawns each
 * column in turn in BuildClassic, while a race first draws the whole area into a record and then
 * has Build spawn it. SetCreatorFromMaster joins at Build with a record picked from the game data
 * it is given. Both routes lay slots from left to right by adding to totalLenght. LayGround comes
 * last, because it stretches the ground to that total and moves the area count on.
 */
namespace Morvaine.Game;

/// <summary>One to three crushing columns over flat ground.</summary>
public sealed class DeathCoulumnAreaCreator : FlatAreaCreator
{
    private const float dcLenghtMin = 1, dcLenghtMax = 4;
    private const int deathCoulumnOutAreaLenghtMin = 2, deathCoulumnOutAreaLenghtMax = 4;
    private const float waitTimeMin = 0.6f, waitTimeMax = 1.0f, ShortWait = 0.7f;
    private const float deathSpeedMin = 50;
    private const float backSpeedMin = 100, backSpeedMax = 160;
    private const int createHeightMin = 4, createHeightMax = 7, ShortWaitHeightMin = 6;

    /// <summary>
    /// Indexed by the number of earlier areas of this kind, but only in classic play without
    /// IsCreateAll; DrawCount otherwise uses MostHazards.
    /// </summary>
    private static readonly int[] dcCountMax = [1, 1, 2, 2, 2, 3];
    private static readonly float[] deathSpeedMax = [120, 130, 140, 150, 160, 170];

    /// <summary>
    /// Set only by Build, so it stays null after a classic build.
    /// </summary>
    private MPDeathCoulumnAreaData? MPDCAD;

    public required Template DeathCoulumnTemplate { get; init; }

    public required Template MPDeathCoulumnTemplate { get; init; }

    private static DeathCoulumnData Counts => Data.DEATH_COULUMN_DATA;

    public override int SetCreator() => IsRace ? Build(DrawRecord()) : BuildClassic();

    public override int SetCreatorFromMaster(MPGameData mpGameData, DataIndex dataIndex)
    {
        var record = mpGameData.DEATH_COULUMN_AREA_DATA[dataIndex.DEATH_COULUMN];
        BeginReplay(record.CP);
        return Build(record);
    }

    public override MPGameDataBase? GetMPGameDataBase() => MPDCAD;

    private static int DrawGap() => RND.GetInt(deathCoulumnOutAreaLenghtMin, deathCoulumnOutAreaLenghtMax);

    // A column that rests only briefly hangs high, which gives the time back.
    private static int DrawHeight(float waitTime) =>
        RND.GetInt(waitTime <= ShortWait ? ShortWaitHeightMin : createHeightMin, createHeightMax);

    private int BuildClassic()
    {
        DecideOnMaxValues();
        var deathCoulumnCount = IsUseMaxValues ? MostHazards : DrawCount(dcCountMax, Counts);
        for (var i = 0; i < deathCoulumnCount; i++)
            CreateCoulumn();
        // Every slot starts with its gap, so this last one leaves flat ground after the final
        // column.
        totalLenght += DrawGap();
        return LayGround(Counts);
    }

    private void CreateCoulumn()
    {
        var (position, lenght) = TakeSlot();
        var waitTime = RND.GetFloat(waitTimeMin, waitTimeMax);
        var height = DrawHeight(waitTime);
        // int.MaxValue lies past the table's end, so this relies on Row accepting such an index.
        var row = IsUseMaxValues || IsCreateAll ? int.MaxValue : Counts.CREATE_INDEX;
        var deathSpeed = DrawOrMax(deathSpeedMin, deathSpeedMax.Row(row));
        var backSpeed = RND.GetFloat(backSpeedMin, backSpeedMax);
        if (IsUseMaxValues)
            waitTime = RND.GetFloat(waitTimeMin, ShortWait);
        DeathCoulumnTemplate.Spawn<DeathCoulumnBase>(position, Node)
            .SetDeathCoulumn(lenght, height, waitTime, deathSpeed, backSpeed, isStartMove: true);
    }

    /// <summary>Adds a gap and room for a column to the area, and returns the column's foot and whole width.</summary>
    private (Vector3 Position, int Lenght) TakeSlot()
    {
        var width = DrawOrMax(dcLenghtMin, dcLenghtMax);
        totalLenght += DrawGap();
        // With totalLenght 0, a gap of 3 and a width of 2.5, the foot is at 4.25, the returned
        // width is 3 and totalLenght becomes 6. Rounding up keeps the area's length whole.
        var position = At(totalLenght + (width / 2));
        var lenght = (int)MathF.Ceiling(width);
        totalLenght += lenght;
        return (position, lenght);
    }

    private MPDeathCoulumnAreaData DrawRecord()
    {
        var record = new MPDeathCoulumnAreaData { CP = Node.Position, DCC = DrawCount(dcCountMax, Counts) };
        for (var i = 0; i < record.DCC; i++)
        {
            var (position, lenght) = TakeSlot();
            record.DCP.Add(position);
            record.L.Add(lenght);
            record.WT.Add(Hundredths.Draw(waitTimeMin, waitTimeMax));
            // The height is drawn from the stored wait as it will be read back, so both sides of
            // the ShortWait limit agree with what Build uses.
            record.H.Add(DrawHeight(Hundredths.ToValue(record.WT[i])));
            // A race draws from the full span, 50 to 170, however many areas came before.
            record.DS.Add(Hundredths.Draw(deathSpeedMin, deathSpeedMax[^1]));
            record.BS.Add(Hundredths.Draw(backSpeedMin, backSpeedMax));
            record.VIEW_IDs.Add(Counts.LAST_VIEW_ID++);
        }

        // The closing gap goes into TL alone; Build then copies TL to totalLenght.
        record.TL = totalLenght + DrawGap();
        return record;
    }

    private int Build(MPDeathCoulumnAreaData record)
    {
        MPDCAD = record;
        totalLenght = record.TL;
        // The lists are parallel: entry i of each belongs to column i, and each needs at least DCC
        // entries.
        for (var i = 0; i < record.DCC; i++)
        {
            var column = MPDeathCoulumnTemplate.Spawn<DeathCoulumnBase>(record.DCP[i], Node);
            column.SetDeathCoulumn(
                record.L[i],
                record.H[i],
                Hundredths.ToValue(record.WT[i]),
                Hundredths.ToValue(record.DS[i]),
                Hundredths.ToValue(record.BS[i]),
                isStartMove: false);
            column.SetViewID(record.VIEW_IDs[i]);
            Data.DEATH_COULUMNS.Add(column);
        }

        return LayGround(Counts);
    }
}
