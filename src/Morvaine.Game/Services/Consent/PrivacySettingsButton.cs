namespace DevezEdariz.HalvoLibs.GDPR;

public sealed class PrivacySettingsButton : Component;
