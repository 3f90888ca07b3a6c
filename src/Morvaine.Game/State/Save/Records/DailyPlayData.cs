namespace SimpleSaveLoad;

/// <summary>Reserved: the daily actions keep the live count of days.</summary>
[Serializable]
public sealed class DailyPlayData
{
    public int CONSECUTIVE_DAY_COUNT_FOR_GIFT = Unset.Value;
}
