/*
 * Photographs the screens of a run and of its end without covering the distance: the metres are
 * set directly and the cube is killed on the spot. ShowRun keeps to one game from the HUD to the
 * sharing, with a server behind it for the promotion's clip. ShowOtherModes starts a new game for
 * each mode.
 */
namespace Morvaine.Playtest;

/// <summary>The HUD, the pause, the three end panels, the promotion beside them and the sharing of a record.</summary>
public sealed class RunScreensTour : ITour
{
    public void Walk(Tourist tourist)
    {
        ShowRun(tourist);
        ShowOtherModes(tourist);
    }

    private static HeadlessHost Begin(PlayedGame game, GameType mode)
    {
        game.Play(mode);
        game.Host.Pass(2.5);
        return game.Host;
    }

    /// <summary>
    /// Both calls go into one Do, so that no step between them can put the real distance back
    /// before the death.
    /// </summary>
    private static void DieAt(HeadlessHost host, float metres) => host.Do(() =>
    {
        PanelDistance.Instance.SetDistanceText(metres);
        Scene.Get<Trelk>().Death(DeathType.STAKE_STATIC, 1);
    });

    private static void ShowRun(Tourist tourist)
    {
        var game = tourist.Start(options => options with { Server = tourist.StartServer() });
        // The clip must be a file on the disk before the run begins, as its playing is awaited at
        // the end panel. A missing controller or an empty list counts as not ready yet.
        game.Host.StepUntilAnswered(() => CrossPromoController.instance?.VideoClipLocalURL is [var clip, ..] && File.Exists(clip));
        var host = Begin(game, GameType.RUN);
        host.Do(() => PanelDistance.Instance.SetDistanceText(348.65f));
        host.Press(Key.Digit3);
        host.Pass(0.6);
        tourist.Shot("hud");

        host.Click("Pause");
        host.Pass(1);
        tourist.Shot("pause");
        host.Click("RESUME");

        DieAt(host, 812.35f);
        host.Pass(1.4);
        tourist.Shot("new-rank");
        host.StepUntilAnswered(() => Scene.Get<VideoPlayer>().IsPlaying);
        host.Pass(1.6);
        tourist.Shot("end");

        host.Click("Share");
        host.Pass(2);
        tourist.Shot("screenshot");
        host.Click("SHARE");
        host.Pass(0.5);
        tourist.Shot("share-sheet");
        host.Click("CANCEL");
        // The offer is photographed only after the whole continue time has passed with the share
        // sheet closed.
        host.Pass(GameConstants.CONTINUE_TIME);
        tourist.Shot("points-offer");
    }

    private static void ShowOtherModes(Tourist tourist)
    {
        var host = Begin(tourist.Start(), GameType.TEN_X_CHALLENGE);
        DieAt(host, 127.45f);
        host.Pass(2.3);
        tourist.Shot("ten-times-end");

        host = Begin(tourist.Start(), GameType.TRELK_BIRD);
        // The bird's run is given points in place of metres, so the death that follows is at a
        // distance of 0.
        host.Do(() => PanelDistance.Instance.AddCubePoints(240));
        host.Pass(0.5);
        tourist.Shot("bird-hud");
        DieAt(host, 0);
        host.Pass(2.3);
        tourist.Shot("bird-end");
    }
}
