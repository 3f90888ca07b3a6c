/*
 * Tests single widgets and components without the game around them. Each test opens a bare
 * HeadlessHost, adds a small scene built from Kit or plain nodes, and then drives it through the
 * host or calls the component directly. The host has to exist before anything is added to the
 * scene, and it is disposed at the end of the test.
 */
using System.Numerics;
using Morvaine.Content;
using Morvaine.Engine;

namespace Morvaine.Game.Tests;

public sealed class WidgetTests
{
    [Fact]
    public void ActivatorDimsAButtonAndDisablesItOnlyWhenAsked()
    {
        using var host = new HeadlessHost();
        var clicks = 0;
        var button = Kit.Button("OK", onClick: () => clicks++).WithActivator(out var activator, isDisableOnStart: true);
        Scene.Add(Kit.Modal("Dialog", 400, button.Ref(out Label label)));
        Assert.Empty(host.Clickable());

        // The first call enables the button again. The second only dims it, leaving it clickable,
        // so the click must count although the label's alpha is 0.3.
        activator.SetButton(true, true);
        activator.SetButton(false, false);
        host.Click("OK");
        Assert.Equal((1, 0.3f), (clicks, label.Colour.A));
    }

    [Fact]
    public void GreyedOptionsCannotBeChosen()
    {
        using var host = new HeadlessHost();
        var node = Kit.DropDown("Price").With(new DropDownController { indexesToDisable = [0, 2] }).Ref(out DropDown prices);
        prices.SetOptions(["A", "B", "C"]);
        Scene.Add(Kit.Modal("Dialog", 400, node));
        host.Click("Price");
        host.Step();

        // With 0 and 2 greyed only B is left. Intersecting with the options drops other clickable
        // widgets from the comparison.
        Assert.Equal(["B"], host.Clickable().Select(widget => widget.Name).Intersect(prices.Options));
    }

    /// <summary>
    /// 480 dots per inch give 30, a sixteenth. The same share of 120 would be 7.5, so the expected
    /// 10 shows a lower limit.
    /// </summary>
    [Theory]
    [InlineData(480, 30)]
    [InlineData(120, 10)]
    public void DragThresholdFollowsTheDensityOnce(float dotsPerInch, int expected)
    {
        using var host = new HeadlessHost(new HeadlessOptions { Device = new DeviceFacts { DotsPerInch = dotsPerInch } });
        // Two of the component on one node: the second must not scale the threshold a second time.
        Scene.Add(new Node("Twice", new MobileDragTreshold(), new MobileDragTreshold()));
        host.Step();

        Assert.Equal(expected, Ui.DragThreshold);
    }

    [Fact]
    public void DraggedButtonFollowsTheFingerButNeverLeavesTheScreen()
    {
        using var host = new HeadlessHost(new HeadlessOptions { ScreenSize = new Vector2(2560, 1440) });
        var drag = new ButtonDragDrop(0);
        Scene.Add(Kit.Screen("Editor", 0, Kit.Disc("Left", Icons.ChevronLeft).With(drag)));
        host.Step();
        // From 1280 to 200 is 1080 pixels, which is 540 units at two pixels each. Going on to 80
        // would give -600, beyond the edge, so the button stays at -540.
        drag.OnDragBegin(new Vector2(1280, 720));
        drag.OnDrag(new Vector2(200, 720));
        drag.OnDrag(new Vector2(80, 720));

        Assert.Equal(new Vector2(-540, 0), drag.Node.Box.Offset);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LogoRollsOrSlidesInFromTheLeftToWhereItStood(bool isRolling)
    {
        using var host = new HeadlessHost();
        var (cube, rotator) = (new Node("Cube"), new Node("Rotator"));
        // Disabled so that it does not start by itself. The test runs one of the two animations
        // and checks the same start and end for both.
        var logo = new LogoAnimation { logoCube = cube, rotator = rotator, rotateCount = 3, rotateSpeed = 900, Enabled = false };
        Scene.Add(new Node("Logo", cube, rotator, logo));

        logo.Run(isRolling ? logo.Animate() : logo.Animate2());
        // The animation puts the cube at its starting place as soon as it is run, before any time
        // has passed, so it is not seen at its final place first.
        Assert.Equal(-6, cube.Position.X, 0.001f);
        host.Pass(2);
        Assert.Equal(0, cube.Position.Length(), 0.001f);
    }

    [Fact]
    public void BackButtonTargetNamesItsMenuOnAClickOrEachTimeItIsEnabled()
    {
        using var host = new HeadlessHost();
        var back = Scene.Add(new Node("Back", new BackButtonController())).Get<BackButtonController>();
        var button = Kit.Button("OK").With(new BackButtonTarget(BackButtonTargetType.LISTENER, Menus.STATS));
        var screen = Scene.Add(
            Kit.Modal("Dialog", 400, button).With(new BackButtonTarget(BackButtonTargetType.ON_ENABLE, Menus.BOOSTERS)));
        // Adding the screen has already enabled its own target once. The click changes the menu to
        // STATS, so BOOSTERS can only come back if enabling the screen again names it anew.
        host.Click("OK");
        Assert.Equal(Menus.STATS, back.CurrentMenu);

        screen.Active = false;
        screen.Active = true;
        Assert.Equal(Menus.BOOSTERS, back.CurrentMenu);
    }
}
