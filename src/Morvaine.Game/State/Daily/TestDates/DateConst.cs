/*
 * Sets the year that YearNumbers counts from: Y_20 is 2020, Y_29 is 2029.
 */
namespace Zor.DailyControls;

public static class DateConst
{
    public const int START_YEAR = 2020;
}
