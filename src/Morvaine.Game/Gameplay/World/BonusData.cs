namespace Morvaine.Game;

/// <summary>The empty areas, by their index, in which the two pick-ups appear.</summary>
public sealed class BonusData
{
    public int BONUS_INVISIBLE_TARGET_INDEX { get; set; }

    public int BONUS_SPEED_UP_TARGET_INDEX { get; set; }
}
