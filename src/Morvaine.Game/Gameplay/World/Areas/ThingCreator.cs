namespace Morvaine.Game;

/// <summary>A stretch of a fixed length in which nothing is built.</summary>
public sealed class ThingCreator : Creator
{
    public int totalLenght { get; init; }

    public override int SetCreator() => totalLenght;
}
