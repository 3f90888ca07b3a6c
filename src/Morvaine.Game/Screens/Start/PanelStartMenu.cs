namespace Morvaine.Game;

public sealed class PanelStartMenu : Sole<PanelStartMenu>
{
    public void ShowPanelSettings(bool isShow)
    {
    }

    public void ShowPanelStartMenu(bool isShow)
    {
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Enter) && BackButtonController.Instance.CurrentMenu == Menus.START)
            Scene.Get<GameControl>().GameStart();
    }
}
