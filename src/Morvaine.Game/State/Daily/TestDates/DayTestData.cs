namespace Zor.DailyControls;

/// <summary>The days that stand for the first play and for today in test mode.</summary>
public sealed class DayTestData
{
    public DayNumbers dayCreate { get; set; }

    public MonthNumbers monthCreate { get; set; }

    public YearNumbers yearCreate { get; set; }

    public DayNumbers dayCurrent { get; set; }

    public MonthNumbers monthCurrent { get; set; }

    public YearNumbers yearCurrent { get; set; }

    public DateTime CreateDate() => DateTools.EnumToDate(new EnumDate(dayCreate, monthCreate, yearCreate));

    public DateTime CurrentDate() => DateTools.EnumToDate(new EnumDate(dayCurrent, monthCurrent, yearCurrent));
}
