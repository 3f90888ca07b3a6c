/*
 * Photographs the eye, the laser and two pick-ups at chosen moments, each group in a run of its
 * own so that the enemies of one cannot disturb the other. Things are spawned from templates at
 * fixed places. The host is then stepped until the wanted state is seen, and a short pass after it
 * sets the moment of the picture.
 */
using Morvaine.Content;

namespace Morvaine.Playtest;

/// <summary>The enemies that come to the cube, set down over the start ground.</summary>
public sealed class EnemyTour : ITour
{
    public void Walk(Tourist tourist)
    {
        ShowEye(tourist);
        ShowLaserAndPickUps(tourist);
    }

    private static HeadlessHost StartRun(Tourist tourist)
    {
        var host = tourist.Start().Host;
        host.Pass(1.5);

        // With no network at all, the game asks for one in place of starting.
        host.IsNetworkReachable = true;
        host.Do(Scene.Get<GameControl>().GameStart);
        // The comparison is exact, so the zoom has to end on the constant itself; one that stopped
        // just short would keep this waiting.
        host.StepUntil(() => Camera.Main.Size == GameConstants.CAMERA_ZOOM_DEFAULT);
        host.Pass(1);
        return host;
    }

    private static T Put<T>(Template template, float x, float y)
        where T : Component => template.Spawn<T>(new Vector3(x, y, 0));

    private static void ShowEye(Tourist tourist)
    {
        var host = StartRun(tourist);
        var eye = Put<Thing>(ThingTemplate.Build, 5, 8);
        eye.SetThing(10, 10, 45, 3, 10, 15, 20, 1.8f, Directions.LEFT);
        host.Pass(0.3);
        tourist.Shot("eye-patrol");

        host.StepUntil(() => eye.IsChasing);
        // The chase alone is not enough for the picture: a bullet must be in the scene too, and
        // then has 0.15 s to travel.
        host.StepUntil(() => Scene.Find<BulletThing>() is not null);
        host.Pass(0.15);
        tourist.Shot("eye-chase");

        host.Do(eye.RemoveThing);
        host.Pass(0.12);
        tourist.Shot("eye-burst");
    }

    private static void ShowLaserAndPickUps(Tourist tourist)
    {
        var host = StartRun(tourist);
        Put<BonusInvisible>(BonusTemplates.Invisible, -6, 10).SetPosition();
        Put<BonusSpeedUp>(BonusTemplates.SpeedUp, -3, 10).SetPosition();
        Put<LaserHead>(LaserHeadTemplate.Build, 8, 8).SetLaserHead(6, Vector3.Zero);
        host.Pass(0.6);
        tourist.Shot("laser");

        var cube = Scene.Get<Trelk>();
        // No key is held here, so the laser has to kill the cube where the run left it standing.
        host.StepUntil(() => cube.IsDeath);
        host.Pass(0.1);
        tourist.Shot("laser-kill");
    }
}
