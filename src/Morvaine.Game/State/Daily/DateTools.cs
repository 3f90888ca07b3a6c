/*
 * Turns stored date text into local dates and back, compares dates by calendar day, and maps them
 * to the zero-based enums used for test days. Text passes through JsonDateTime, which converts by
 * Clock.Zone. No state is kept between calls.
 */
using System.Globalization;
using System.Text.Json;

namespace Zor.DailyControls;

/// <summary>Dates in the player's local time. Comparisons look at the calendar day only.</summary>
public static class DateTools
{
    public static DateTime StringToDate(string text) => JsonDateTime.FromJson(text).ToLocal();

    public static string DateToString(DateTime date) => JsonDateTime.FromLocal(date).ToJson();

    /// <summary>Whether <see cref="StringToDate"/> can read it.</summary>
    public static bool IsDate(string text)
    {
        try
        {
            // The result is dropped; only whether the parse and the conversion throw matters.
            StringToDate(text);
            return true;
        }
        catch (Exception exception) when (exception
            is JsonException or KeyNotFoundException or InvalidOperationException or FormatException or ArgumentException)
        {
            return false;
        }
    }

    public static bool IsDatesEqual(DateTime a, DateTime b) => a.Date == b.Date;

    public static bool IsFirstDateOlderFromSecond(DateTime a, DateTime b) => a.Date < b.Date;

    /// <summary>
    /// Midnights are compared, so 23:59 and 00:01 the next day are 1 apart, in either order.
    /// </summary>
    public static int DayCountsBetweenTwoDates(DateTime a, DateTime b) => Math.Abs((a.Date - b.Date).Days);

    /// <summary>
    /// Throws for a day that the month lacks, such as D_30 with M_01; IsDateValid tests for that
    /// first. All zeros give 1 January 2020.
    /// </summary>
    public static DateTime EnumToDate(EnumDate date) =>
        new((int)date.YEAR + DateConst.START_YEAR, (int)date.MONTH + 1, (int)date.DAY + 1);

    public static EnumDate DateToEnum(DateTime date) =>
        new((DayNumbers)(date.Day - 1), (MonthNumbers)(date.Month - 1), (YearNumbers)(date.Year - DateConst.START_YEAR));

    /// <summary>
    /// D_28, M_01, Y_20 becomes 29/02/2020 and passes, as 2020 is a leap year; with Y_21 it fails
    /// without throwing.
    /// </summary>
    public static bool IsDateValid(EnumDate date) => DateTime.TryParseExact(
        $"{(int)date.DAY + 1:D2}/{(int)date.MONTH + 1:D2}/{(int)date.YEAR + DateConst.START_YEAR}",
        "dd/MM/yyyy",
        CultureInfo.InvariantCulture,
        DateTimeStyles.None,
        out _);
}
