using System.Text.Json;

namespace SimpleSaveLoad;

/// <summary>The save store. It makes sure of every record, then has the data controls load and picks the language.</summary>
public sealed class SaveLoad(SavesSettings switches) : Sole<SaveLoad>
{
    private readonly bool isScreenSleepOff = switches.IsScreenSleepOff;
    private readonly bool isReset = switches.IsReset;
    private readonly LanguageCodes testLanguage = switches.TestLanguage;
    private readonly bool isSetOldDataBefore = switches.IsSetOldDataBefore;

    /// <summary>A fresh copy of what was last saved, or the default value if there is no usable file.</summary>
    public T? LoadData<T>(string fileName) => RecordFiles.Load<T>(fileName);

    /// <summary>Replaces the file without making the frame wait. A failure is logged; the caller is not told.</summary>
    public void SaveData<T>(T data, string fileName) => RecordFiles.Save(data, fileName);

    public void SetBool(string name, bool booleanValue) => Preferences.SetInt(name, booleanValue ? 1 : 0);

    public bool GetBool(string name) => Preferences.GetInt(name) == 1;

    public void SetList<T>(string name, List<T> list) =>
        Preferences.SetString(name, JsonSerializer.Serialize(new JSonList<T> { list = list }));

    public List<T> GetList<T>(string name) =>
        JsonSerializer.Deserialize<JSonList<T>>(Preferences.GetString(name, "{}"))?.list ?? [];

    protected override void OnBecameInstance()
    {
        Node.KeepAcrossScenes();
        var migration = new Migration(this);
        if (isSetOldDataBefore)
            migration.PlantOldValues();
        if (isScreenSleepOff)
            Screen.KeepAwake(true);
        new RecordSetUp(this, isReset).CreateOrRepairAll();
        migration.RunIfDue();
    }

    protected override void OnStarted()
    {
        var settings = DefaultDataControl.Instance;
        PlayerDataControl.Instance.LoadData();
        settings.LoadData();
        MultiplayerDataControl.Instance.LoadData();
        LeaderboardDataControl.Instance.LoadData();
        if (settings.LanguageCode == LanguageCodes.NONE || isReset)
        {
            settings.SetLanguage(FirstLanguage.For(Runtime.Current.Host.Device.Language));
            if (testLanguage != LanguageCodes.NONE)
                settings.LanguageCode = testLanguage;
        }

        LanguageControl.Instance.SetLanguage(settings.LanguageCode);
    }
}
