namespace Zor.DailyControls;

/// <summary>The month, less one.</summary>
public enum MonthNumbers
{
    M_00, M_01, M_02, M_03, M_04, M_05, M_06, M_07, M_08, M_09,
    M_10, M_11,
}
