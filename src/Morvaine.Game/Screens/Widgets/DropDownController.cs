namespace Morvaine.Game;

/// <summary>
/// Greys out options of the drop-down on its node. It comes after it, so the list is open when it hears the click.
/// </summary>
public sealed class DropDownController : Component, IClickable
{
    private const float DisabledAlpha = 0.5f;

    private DropDown _dropdown = null!;

    public List<int> indexesToDisable { get; init; } = [];

    public static void SetToogle(Toggle toggle, bool isEnable)
    {
        toggle.IsInteractable = isEnable;
        var label = toggle.Node.GetBelow<Label>();
        label.Colour = label.Colour.WithAlpha(isEnable ? 1 : DisabledAlpha);
    }

    public void OnClick(Vector2 pixel)
    {
        foreach (var (index, toggle) in _dropdown.OpenRows.Index())
            SetToogle(toggle, !indexesToDisable.Contains(index));
    }

    protected override void OnCreated() => _dropdown = Node.Get<DropDown>();
}
