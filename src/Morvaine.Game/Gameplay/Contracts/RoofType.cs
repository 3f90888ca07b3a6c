namespace Morvaine.Game;

/// <summary>A value is also the index of the roof's template in the cave generator's list.</summary>
public enum RoofType
{
    EMPTY,
    STAKE,
}
