/*
 * Ties a button to the consent manager, whose GdprType decides both whether the button shows and
 * which screen a click opens. The type is read once at creation for the visibility and again at
 * each click, so a click follows the type as it is then.
 */
namespace DevezEdariz.HalvoLibs.GDPR;

/// <summary>Makes the button on its node open the privacy screen that applies, and hides it where none does.</summary>
public sealed class PrivacySettingsButton(bool autoLocalization = true) : Component
{
    private Button _showConsentButton = null!;
    private Label _buttonText = null!;

    public void OnClick()
    {
        switch (HalvoGdprManager.GdprType)
        {
            case HalvoGdprType.Default:
                HalvoGdprManager.ShowPrivacyOptionsForm();
                break;
            case HalvoGdprType.Custom:
                HalvoGdprManager.OpenCustomGdpr();
                break;
            case HalvoGdprType.None:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(HalvoGdprManager.GdprType));
        }
    }

    public void LocalizeTexts()
    {
        if (autoLocalization)
            _buttonText.Text = PrivacyTexts.OfDevice.Button;
    }

    protected override void OnCreated()
    {
        _showConsentButton = Node.Get<Button>();
        // Must be found before LocalizeTexts runs, which writes to it.
        _buttonText = Node.GetBelow<Label>();
        _showConsentButton.Clicked += OnClick;
        // Checked just here, so a type that changes later neither hides the button nor brings it
        // back.
        if (HalvoGdprManager.GdprType == HalvoGdprType.None)
            Node.Active = false;
        LocalizeTexts();
    }
}
