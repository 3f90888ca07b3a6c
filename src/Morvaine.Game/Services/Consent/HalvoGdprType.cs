namespace DevezEdariz.HalvoLibs.GDPR;

/// <summary>Which privacy screen the player gets: the consent form, the do-not-sell screen or none.</summary>
public enum HalvoGdprType
{
    Default,
    Custom,
    None,
}
