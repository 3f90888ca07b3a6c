namespace Morvaine.Game;

/// <summary>Enables a button, or dims its texts and images.</summary>
public sealed class ButtonActivator(
    IReadOnlyList<Label> buttonTexts, IReadOnlyList<Image> buttonImages, bool isDisableOnStart = false, Button? button = null)
    : Component
{
    private const float DimAlpha = 0.3f;

    private bool wasSet;

    public void SetButton(bool isEnable, bool isIncludeInteractable)
    {
        wasSet = true;
        if (isIncludeInteractable)
            (button ??= Node.Get<Button>()).IsInteractable = isEnable;
        foreach (var graphic in buttonTexts.Concat<Graphic>(buttonImages))
            graphic.Colour = graphic.Colour.WithAlpha(isEnable ? 1 : DimAlpha);
    }

    // A button that was set while still hidden keeps that state when it first shows.
    protected override void OnCreated()
    {
        if (isDisableOnStart && !wasSet)
            SetButton(false, true);
    }
}
