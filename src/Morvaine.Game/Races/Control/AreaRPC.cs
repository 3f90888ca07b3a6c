/*
 * Passes the two remote calls of the race's start on to MultiplayerControl: each player's report
 * that its track is built, and the order to start.
 */
namespace Multiplayer;

/// <summary>Receives the handshake that makes every player wait until all have built the track.</summary>
public sealed class AreaRPC : Component
{
    private MultiplayerControl multiplayerControl = null!;

    protected override void OnCreated()
    {
        multiplayerControl = Scene.Get<MultiplayerControl>();
        var pw = Node.Get<NetworkedObject>();
        pw.On(RaceCalls.SetAreaReady, (_, player, isAreaReady) => SetAreaReady(player, isAreaReady));
        pw.On(RaceCalls.StartRace, _ => StartRace());
    }

    private void SetAreaReady(Player player, bool isAreaReady)
    {
        Log.Info($"{player.Nickname}: {isAreaReady}");
        // Passed on in every game, since SetAreaReadyCount itself ignores the report unless this
        // game is the master.
        multiplayerControl.SetAreaReadyCount(player, isAreaReady);
    }

    private void StartRace()
    {
        Log.Info("Area Items Starting..");
        multiplayerControl.StartRace();
    }
}
