/*
 * Gives the names under which SaveLoad stores and finds each record. A changed name no longer
 * finds what was saved under the old one, and two equal names would make two records share one
 * file, so they must stay stable and distinct.
 */
namespace SimpleSaveLoad;

/// <summary>The record files in the data folder, without their ending.</summary>
public static class FileNames
{
    public const string PLAYER_DATA_NAME = "/plyr";
    public const string DEFAULT_DATA_NAME = "/dflt";
    public const string STATS_DATA_NAME = "/stats";
    public const string REMOTE_CONFIG_DATA_NAME = "/rmtcnfg";
    public const string BUTTON_POSITIONS_DATA_NAME = "/btnpstns";
    public const string BOOSTERS_DATA_NAME = "/bstrs";
    public const string PLAY_DATA_NAME = "/ply";
    public const string MULTIPLAYER_DATA_NAME = "/mltplyr";
    public const string LEADERBOARD_DATA_NAME = "/ldrbrd";
    public const string BEST_DISTANCES_DATA_NAME = "/bstdstncs";
    public const string SCREEN_SHOW_DATA_NAME = "/scrnshw";
    public const string CONTROL_DATA_NAME = "/cntrl";
    public const string SHARE_DATA_NAME = "/shr";
    public const string DAILY_PLAY_DATA_NAME = "/dlyply";
}
