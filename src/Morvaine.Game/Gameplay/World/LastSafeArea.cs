/*
 * Tells the scene's control where a dead cube may come back. SetSafeArea has to run first: it
 * finds the one control that suits the game type and adds the volume that sets off OnEnter.
 */
namespace Morvaine.Game;

/// <summary>Stands in each empty area and reports, once, that the cube has come this far.</summary>
public sealed class LastSafeArea : Component
{
    private static readonly Vector3 Lift = new(0, 1.5f, 0);

    private GameControl? gameControl;
    private MultiplayerControl? multiplayerControl;
    private int createIndex;
    private bool isTrelkCanBack;
    private bool isTriggered;

    public void SetSafeArea(GameType gameType, int createIndex, bool isTrelkCanBack)
    {
        if (gameType == GameType.MULTIPLAYER)
            multiplayerControl = Scene.Find<MultiplayerControl>();
        else
            gameControl = Scene.Find<GameControl>();
        (this.createIndex, this.isTrelkCanBack) = (createIndex, isTrelkCanBack);
        Node.Add(new Volume { Size = new Vector3(1, 20, 1) });
    }

    protected override void OnEnter(Shape other)
    {
        // In a race only the own cube counts. A rival's cube must neither move this player's
        // return point nor use up the single report.
        if (isTriggered || (multiplayerControl is not null && other.Node.FindAbove<MPTrelk>() is not { IsMine: true }))
            return;
        isTriggered = true;
        multiplayerControl?.SetLastSafePosition(Node.Position + Lift, createIndex, isTrelkCanBack);
        gameControl?.SetLastSafePosition(Node.Position + Lift, createIndex, isTrelkCanBack);
    }
}
