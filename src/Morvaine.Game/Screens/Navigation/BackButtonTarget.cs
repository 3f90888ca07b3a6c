namespace Morvaine.Game;

/// <summary>Names the current menu when the button on its node is clicked, or each time its node is enabled.</summary>
public sealed class BackButtonTarget(BackButtonTargetType type, Menus targetMenu) : Component
{
    private bool isOnEnable;

    public void ChangeTargetMenu()
    {
        Log.Info("Button Clicked");
        BackButtonController.Instance.CurrentMenu = targetMenu;
    }

    protected override void OnCreated()
    {
        isOnEnable = type == BackButtonTargetType.ON_ENABLE;
        if (!isOnEnable)
            Node.Get<Button>().Clicked += ChangeTargetMenu;
    }

    protected override void OnEnabled()
    {
        if (isOnEnable)
            ChangeTargetMenu();
    }
}
