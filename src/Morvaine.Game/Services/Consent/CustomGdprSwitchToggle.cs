namespace DevezEdariz.HalvoLibs.GDPR;

/// <summary>The do-not-sell switch, on a node with a toggle.</summary>
/// <param name="handle">The knob, laid out where it stands while the switch is off.</param>
public sealed class CustomGdprSwitchToggle(UiBox handle, Image backgroundImage, Colour onBackground, Colour offBackground)
    : Component
{
    private Toggle _toggle = null!;
    private Vector2 _handlePosition;

    public void OnSwitch(bool isOn)
    {
        HalvoGdprManager.IsDoNotSell = isOn;
        backgroundImage.Colour = isOn ? onBackground : offBackground;
        handle.Offset = isOn ? -_handlePosition : _handlePosition;
    }

    protected override void OnCreated()
    {
        _toggle = Node.Get<Toggle>();
        _toggle.Changed += OnSwitch;
        _handlePosition = handle.Offset;
        _toggle.IsOn = HalvoGdprManager.IsDoNotSell;
        OnSwitch(_toggle.IsOn);
    }
}
