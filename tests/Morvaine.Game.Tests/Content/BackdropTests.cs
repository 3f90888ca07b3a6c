/*
 * Compares the skyline of a game started at a wide screen size with that of a game resized to it
 * while running. Skyline turns the buildings into sorted text, so that two games can be compared
 * by value.
 */
using System.Numerics;
using Morvaine.Engine;
using Morvaine.Playtest;

namespace Morvaine.Game.Tests;

public sealed class BackdropTests
{
    private static readonly Vector2 Wide = new(2520, 1080);

    [Fact]
    public void AResizedWindowHasTheSkylineOfAFreshWindowOfItsShape()
    {
        using var fresh = new PlayedGame(new PlayOptions { Host = new HeadlessOptions { ScreenSize = Wide } });
        fresh.ReachStartMenu();
        var expected = Skyline(fresh);

        using var resized = new PlayedGame();
        resized.ReachStartMenu();
        // Were the two shapes alike at the start, the final comparison would pass without any
        // rebuilding.
        Assert.NotEqual(expected, Skyline(resized));
        foreach (var size in new[] { new Vector2(960, 720), Wide })
        {
            resized.Host.Runtime.ScreenSize = size;
            resized.Host.Step(2);
        }

        Assert.Equal(expected, Skyline(resized));
    }

    /// <summary>Every building of every layer, where it stands from the camera and how large it is.</summary>
    private static List<string> Skyline(PlayedGame game)
    {
        List<string> buildings = [];
        game.Host.Do(() =>
        {
            // Positions are taken relative to the camera, which need not stand at the same place
            // in both games.
            var eye = Camera.Main.Node.Position;
            buildings =
            [
                .. from layer in Scene.All<ParallaxBackgroundMovement>()
                   from tile in layer.Node.Children
                   from bar in tile.Children
                   select $"{layer.LayerIndex} {bar.Position.X - eye.X:F2} {bar.Scale.X:F2} {bar.Scale.Y:F2}",
            ];
        });
        // Two empty skylines would be equal and prove nothing.
        Assert.NotEmpty(buildings);
        return [.. buildings.Order()];
    }
}
