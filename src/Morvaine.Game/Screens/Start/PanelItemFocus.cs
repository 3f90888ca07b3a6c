namespace Morvaine.Game;

public sealed class PanelItemFocus : Component
{
    public void ButtonOk()
    {
    }
}
