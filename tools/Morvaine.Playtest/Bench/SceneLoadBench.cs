/*
 * Finds out whether memory grows with scene loads: after two rounds to fill the caches it weighs
 * the live heap, goes round until at least 200 more loads are counted, and weighs it again.
 */
using SkiaSharp;

namespace Morvaine.Playtest;

/// <summary>Goes from screen to screen and into runs, drawing each, and weighs what stays behind.</summary>
internal static class SceneLoadBench
{
    private const int Loads = 200;
    private const int RoundsToFillCaches = 2;

    private static readonly Scenes[] Doors = [Scenes.SHOP, Scenes.BOOSTERS, Scenes.STATISTICS, Scenes.BEST_DISTANCES];

    public static void Measure(Dictionary<string, double> figures)
    {
        // Weighed before the surface and the game exist, so that taking it away leaves what they
        // hold.
        var empty = Figures.LiveHeap();
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        using var game = new PlayedGame();
        for (var round = 0; round < RoundsToFillCaches; round++)
            GoRound(game, surface.Canvas);

        var (before, first) = (Figures.LiveHeap() - empty, Scene.LoadCount);
        while (Scene.LoadCount - first < Loads)
            GoRound(game, surface.Canvas);
        // A ratio: 1 is no growth, and 50 MB that became 55 MB gives 1.1.
        figures["heap_growth_scenes"] = (double)(Figures.LiveHeap() - empty) / before;
    }

    private static void GoRound(PlayedGame game, SKCanvas canvas)
    {
        game.Play();
        game.Host.Runtime.Draw(canvas);
        foreach (var scene in Doors.Append(Scenes.MORVAINE))
        {
            game.Host.Do(() => SceneManagerExtensions.LoadScene(scene));
            game.Host.Pass(0.5);
            game.Host.Runtime.Draw(canvas);
        }
    }
}
