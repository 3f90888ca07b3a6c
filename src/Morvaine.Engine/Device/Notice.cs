namespace Morvaine.Engine;

/// <summary>What the player is told about their files and their account, apart from the play.</summary>
public enum Notice
{
    /// <summary>The settings file could not be read, so it was kept aside and the game started on the defaults.</summary>
    DamagedSettings,

    /// <summary>A saved file could not be read, so it was kept aside and what it held starts anew.</summary>
    DamagedSave,

    /// <summary>The player's name held characters that hide, which names may no longer hold, so they were taken out.</summary>
    NameCleaned,
}
