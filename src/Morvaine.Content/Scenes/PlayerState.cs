using Zor.DailyControls;
using Zor.DM;

namespace Morvaine.Content;

/// <summary>The nodes that hold what the game knows of its player.</summary>
public static class PlayerState
{
    /// <summary>The save store and the texts. First among the managers, since the others read what it loads.</summary>
    public static Node[] Managers() =>
    [
        new Node("SaveLoad", new SaveLoad(Settings.Get<SavesSettings>())),
        new Node("LanguageControl", new LanguageControl(TextTables.Imported.Texts, TextTables.Imported.Codes)),
        new Node("DebugManager", new DebugManager(new FiltersData(Enum.GetValues<Zor.DM.Tags>()), Zor.DM.Tags.GAME)),
    ];

    /// <summary>For the main scene only, ahead of whatever asks it: each load uses up one of the day's turns.</summary>
    public static Node DailyTracker()
    {
        // A new file starts with the remote target in force: one fetched before the file existed had nowhere to go.
        var gift = new DailyActionsData
        {
            NAME = nameof(DailyActionNames.Gift),
            TARGET_CONSECUTIVE_DAY_COUNT = PlayerDataControl.Instance.ConsecutiveDayCountForGift,
        };
        return new Node("DailyActions", new DailyActions(new ActionController([gift], Settings.Get<DailyActionsSettings>())));
    }
}
