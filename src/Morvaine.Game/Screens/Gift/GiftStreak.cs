using Zor.DailyControls;

namespace Morvaine.Game;

/// <summary>The days played in a row, as the gift button and the gift panel show them.</summary>
internal static class GiftStreak
{
    // The target comes from a server, and a bar has room for only so many markers.
    private const int MostMarkedDays = 31;

    public static int Target => PlayerDataControl.Instance.ConsecutiveDayCountForGift;

    public static int Days => DailyActions.Instance.GetCounterConsecutiveDays(DailyActionNames.Gift);

    public static bool IsComplete => DailyActions.Instance.IsConsecutiveDaysAchieved(DailyActionNames.Gift);

    public static float ShareOf(int days) => Maths.Saturate((float)days / Math.Max(Target, 1));

    /// <summary>Divides the bar under <paramref name="area"/> into one part for each day.</summary>
    public static void MarkDays(Node area, Template marker, int days)
    {
        for (var day = 1; day < days && days <= MostMarkedDays; day++)
            area.Add(marker().At(Anchor.Left with { X = (float)day / days }));
    }
}
