/*
 * Builds an action's file name, with separate names for test mode: number 7 gives
 * /zor_daily_actions_action_007, or /zor_daily_actions_test_007 in test mode.
 */
namespace Zor.DailyControls;

internal static class FileNames
{
    public const string DAILY_ACTIONS_DATA_SAVE_FILE_NAME_ROOT = "/zor_daily_actions_";
    public const string ACTION_SAVE_NAME_ROOT = "action_";
    public const string ACTION_TEST_SAVE_NAME_ROOT = "test_";

    public static string GetSaveFileName(int i, bool isTestEnable) =>
        $"{DAILY_ACTIONS_DATA_SAVE_FILE_NAME_ROOT}{(isTestEnable ? ACTION_TEST_SAVE_NAME_ROOT : ACTION_SAVE_NAME_ROOT)}{i:D3}";
}
