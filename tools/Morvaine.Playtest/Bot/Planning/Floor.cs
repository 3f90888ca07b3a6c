namespace Morvaine.Playtest;

/// <summary>Something solid.</summary>
internal readonly record struct Floor(Area Area)
{
    public Ferry? Ferry { get; init; }

    /// <summary>It breaks once the cube has left it.</summary>
    public bool IsBrittle { get; init; }

    public Area After(float seconds) => Ferry is null ? Area : Area.Shifted(Ferry.Travel(Area, seconds));
}
