/*
 * Holds a date as zero-based enum values, unchecked; DateTools.IsDateValid tells whether it
 * exists.
 */
namespace Zor.DailyControls;

public readonly record struct EnumDate(DayNumbers DAY, MonthNumbers MONTH, YearNumbers YEAR);
