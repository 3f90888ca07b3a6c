namespace Morvaine.Game;

/// <summary>Chooses the empty areas of the two pick-ups, never the same for both while there is a choice.</summary>
public sealed class BonusCreator : Component
{
    private static BonusData Targets => CreateData.Instance.BONUS_DATA;

    public void SetBonusInvisibleIndex(int startIndex, int endIndex) =>
        Targets.BONUS_INVISIBLE_TARGET_INDEX = Draw(startIndex, endIndex, Targets.BONUS_SPEED_UP_TARGET_INDEX);

    public void SetBonusSpeedUpIndex(int startIndex, int endIndex) =>
        Targets.BONUS_SPEED_UP_TARGET_INDEX = Draw(startIndex, endIndex, Targets.BONUS_INVISIBLE_TARGET_INDEX);

    private static int Draw(int startIndex, int endIndex, int taken)
    {
        var index = RND.GetInt(startIndex, endIndex);
        while (index == taken && startIndex < endIndex)
            index = RND.GetInt(startIndex, endIndex);
        return index;
    }
}
