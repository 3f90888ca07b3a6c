namespace Zor.DailyControls;

/// <summary>The years from <see cref="DateConst.START_YEAR"/> on.</summary>
public enum YearNumbers
{
    Y_20, Y_21, Y_22, Y_23, Y_24, Y_25, Y_26, Y_27, Y_28, Y_29,
}
