namespace DevezEdariz.HalvoLibs.GDPR;

/// <summary>The do-not-sell screen.</summary>
public sealed class CustomGdpr(Label headerText, Label descriptionText, Label acceptText, Label consentText, Button acceptButton)
    : Component
{
    public void Open()
    {
        LocalizeTexts();
        Node.Active = true;
    }

    public void Close() => Node.Active = false;

    public void LocalizeTexts()
    {
        var texts = PrivacyTexts.OfDevice;
        headerText.Text = texts.Header;
        descriptionText.Text = texts.Description(Settings.Get<LinkSettings>());
        acceptText.Text = texts.Accept;
        consentText.Text = texts.Switch;
    }

    protected override void OnCreated()
    {
        acceptButton.Clicked += Close;
        Node.Get<UiCanvas>().Dismissed += Close;
    }
}
