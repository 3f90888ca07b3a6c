using Multiplayer;
using SimpleSaveLoad;

namespace Morvaine.Playtest;

/// <summary>
/// A second game that keeps a free room for two open, so that a monkey in the lobby stumbles into races. It crosses the
/// line or quits at some point of each.
/// </summary>
public sealed class SparringPartner(Uri server, int seed, Lockstep lockstep) : IDisposable
{
    private const int MostFramesToCatchUp = 30;

    private readonly Random random = new(seed);
    private Racer? racer;
    private int rounds;

    /// <summary>Plays a little, if <paramref name="monkey"/> is in the race scene, and leaves its game the current one.</summary>
    public void KeepUpWith(HeadlessHost monkey)
    {
        var menu = BackButtonController.Instance.CurrentMenu;
        if (Scene.Index != (int)Scenes.RACE)
            return;
        try
        {
            if (racer is not null)
                Play(racer, isMonkeyInLobby: menu == Menus.RACE_LOBBY);
            else if (menu == Menus.RACE_LOBBY)
                OpenRoom();
        }
        finally
        {
            monkey.Runtime.MakeCurrent();
        }
    }

    public void Dispose()
    {
        racer?.Game.Dispose();
        racer = null;
    }

    private void OpenRoom()
    {
        var options = RaceParty.Seat(
            new PlayOptions { Host = new HeadlessOptions { Seed = seed }, Lockstep = lockstep }, seat: 1, server);
        racer = new Racer(RaceParty.NameOf(1), new PlayedGame(options));
        racer.Game.EnterLobby();
        bool[] obstacles = [.. Enum.GetValues<ObstacleTypes>().Select(_ => true)];
        racer.Game.CreateRoom(
            new RaceCreateData($"Round {++rounds}", 0, 0, MPConstants.PLAYERS.IndexOf(2), obstacles, "", random.Next(2) == 0));
    }

    private void Play(Racer partner, bool isMonkeyInLobby)
    {
        partner.Host.Step(MostFramesToCatchUp);
        var menu = BackButtonController.Instance.CurrentMenu;
        var isRacing = menu == Menus.PLAY_RACE && partner.IsRacing && partner.Result is null;
        if ((isMonkeyInLobby && menu != Menus.RACE_ROOM) || random.Next(100) == 0)
            Dispose();
        else if (isRacing && random.Next(25) == 0)
            partner.CarryOverTheLine();
        else if (menu == Menus.RACE_COMPLETE)
            partner.Host.Press(Key.Enter);
    }
}
