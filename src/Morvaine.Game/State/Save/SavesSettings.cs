namespace SimpleSaveLoad;

/// <summary>The switches of the save store. All but the first are for developers.</summary>
public sealed class SavesSettings
{
    public bool IsScreenSleepOff { get; set; } = true;

    /// <summary>Makes every record anew at start-up. The player's progress is lost.</summary>
    public bool IsReset { get; set; }

    /// <summary>Takes the place of the system's language on a first start.</summary>
    public LanguageCodes TestLanguage { get; set; }

    /// <summary>Plants the preferences of an older release, so that the migration runs.</summary>
    public bool IsSetOldDataBefore { get; set; }
}
