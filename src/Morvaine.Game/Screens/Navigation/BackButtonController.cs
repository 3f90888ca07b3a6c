namespace Morvaine.Game;

public sealed class BackButtonController : Sole<BackButtonController>
{
    public Menus CurrentMenu { get; set; } = Menus.START;

    protected override void OnBecameInstance() => Node.KeepAcrossScenes();
}
