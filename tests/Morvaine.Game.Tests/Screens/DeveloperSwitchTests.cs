/*
 * Starts games with one setting changed and checks what that setting brings up: the debug text, or
 * the splash logo's entrance.
 */
using System.Numerics;
using Morvaine.Engine;
using Morvaine.Playtest;

namespace Morvaine.Game.Tests;

/// <summary>The pieces that no player is led to, reached through their developer switches.</summary>
public sealed class DeveloperSwitchTests
{
    [Fact]
    public void TheDebugTextShowsItsLastLinesOnlyWithItsSwitch()
    {
        using (new PlayedGame())
            Assert.Null(DebugText.InstanceOrNull);

        using var game = Played("Screens:ShowsDebugText", "true");
        game.Host.Do(() =>
        {
            for (var line = 1; line <= 12; line++)
                DebugText.Instance.Log($"line {line}", true);
        });
        game.Host.Step();

        Assert.True(game.Host.IsShowing("Debug Text/Text"));
        var label = DebugText.Instance.Node.Get<Label>();
        Assert.StartsWith("line 3\n", label.Text);
        Assert.EndsWith("line 12\n", label.Text);
        game.Host.Do(() => DebugText.Instance.Log("alone", false));
        Assert.Equal("alone", label.Text);
    }

    [Theory]
    [InlineData("ROLL")]
    [InlineData("SLIDE")]
    public void TheSplashBringsItsLogoInAsItsSwitchSays(string entrance)
    {
        using var game = Played("Screens:LogoEntrance", entrance, isFirstStart: true);
        var logo = Scene.Get<LogoAnimation>();
        // Remembers the leftmost X over sixty frames, since the logo's final place does not tell
        // where it came from. It must have been two units left for each rotateCount: with a count
        // of 3, at -6.
        var furthest = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            game.Host.Step();
            furthest = MathF.Min(furthest, logo.Node.Position.X);
        }

        Assert.Equal(Vector3.One, logo.Node.LocalScale);
        Assert.Equal(-2 * logo.rotateCount, furthest, 0.01f);
        // Only the slide has to end at exactly 0; for ROLL the final X is not checked.
        Assert.True(entrance == "ROLL" || logo.Node.Position.X == 0, "The logo does not slide home.");
    }

    private static PlayedGame Played(string key, string value, bool isFirstStart = false) => new(new PlayOptions
    {
        IsFirstStart = isFirstStart,
        Host = new() { Settings = new Dictionary<string, string?> { [key] = value } },
    });
}
