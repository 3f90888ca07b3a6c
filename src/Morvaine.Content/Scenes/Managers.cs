namespace Morvaine.Content;

/// <summary>The managers that the first scene brings and that then live as long as the game, in their starting order.</summary>
public static class Managers
{
    public static Node[] Build() =>
    [
        .. PlayerState.Managers(),
        new Node("Back Button", new BackButtonController()),
        new Node("Drag Threshold", new MobileDragTreshold()),
        .. AudioHolders.Managers(),
        PopupLayouts.Host(),
        NoticeLayouts.Board(),
        ShareLayouts.Sheet(),
        .. AdServices.Managers(),
        ServerServices.Client(),
        ServerServices.CrossPromo(),
    ];
}
