/*
 * Numbers the daily actions; the value picks the starting record and goes into the file name.
 */
namespace Zor.DailyControls;

public enum DailyActionNames
{
    Gift,
}
