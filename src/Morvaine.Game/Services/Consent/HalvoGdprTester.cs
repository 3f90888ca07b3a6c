namespace DevezEdariz.HalvoLibs.GDPR;

/// <summary>A developer's buttons for trying out the consent screens.</summary>
public sealed class HalvoGdprTester(
    Button resetConsentButton, Button openSettingsButton, Button closeSettingsButton, Node settingsTab) : Component
{
    protected override void OnCreated()
    {
        resetConsentButton.Clicked += Providers.Current.Consent.Reset;
        openSettingsButton.Clicked += () => settingsTab.Active = true;
        closeSettingsButton.Clicked += () => settingsTab.Active = false;
    }
}
