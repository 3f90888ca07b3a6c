namespace Morvaine.Game;

/// <summary>An area of one ground piece, which grows to the right as hazards are placed on it.</summary>
public abstract class FlatAreaCreator : Creator
{
    protected const int MostHazards = 3;

    public required Node groundCore { get; init; }

    protected int totalLenght { get; set; }

    /// <summary>Stretches the ground under what was placed, counts the area and returns its length.</summary>
    protected int LayGround(AreaCounts counts)
    {
        Stretch(groundCore, totalLenght);
        counts.CREATE_INDEX++;
        return totalLenght;
    }

    /// <summary>One hazard at first, and up to the table's number as areas of the kind go by.</summary>
    protected int DrawCount(IReadOnlyList<int> mostByArea, AreaCounts counts) =>
        RND.GetInt(1, IsCreateAll || IsRace ? MostHazards : mostByArea.Row(counts.CREATE_INDEX));
}
