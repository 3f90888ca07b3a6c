/*
 * Checks where boxes land and how an animator follows its flags. Show steps a frame, so places can
 * be read as soon as it returns.
 */
namespace Morvaine.Engine.Tests;

public sealed class LayoutTests : UiTest
{
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2560, 1080, 1.5f)]
    public void AnchoredBoxKeepsItsCornerAtEveryShapeOfWindow(float width, float height, float scale)
    {
        // Set before Show, so the first layout uses it. The scale is the smaller ratio to 1280 by
        // 720: 1024 by 768 gives 0.8 and 1.07, so 0.8.
        Host.Runtime.ScreenSize = new Vector2(width, height);
        Show(Box("Corner").Sized(100, 50).At(Anchor.BottomRight, -20, -10).Ref(out UiBox box));

        Assert.True(Vector2.Distance(new Vector2(width, height) - (new Vector2(20, 10) * scale), box.ScreenRect.Max) < 0.01f);
        Assert.Equal(100 * scale, box.ScreenRect.Width, 0.01f);
    }

    [Fact]
    public void RowSharesWhatIsLeftAndSkipsTheInactive()
    {
        Node[] cells =
            [Box("Fixed").Wide(100), Box("Off").Wide(50).Hidden(), Box("One").Wide(), Box("Two").Wide(Length.Share(2))];
        // Of 440, padding takes 20, two gaps 20 and Fixed 100. The remaining 300 are shared one to
        // two, as 100 and 200; the hidden cell takes neither width nor gap.
        Show(Flowing(Flow.Row, cells).Wide(440).Padded(10).Spaced(10).At(Anchor.TopLeft));

        var places = cells.Where(cell => cell.Active).Select(cell => (cell.Box.ScreenRect.X, cell.Box.Size.X));
        Assert.Equal([(10, 100), (120, 100), (230, 200)], places);
    }

    [Fact]
    public void AnimatorFollowsItsFlagInRealTimeAndStartsAfreshWhenReactivated()
    {
        var (shown, entered) = (-1f, -1f);
        var animator = new Animator { IsRealTime = true }.OnFlag("IsShow", 1, t => shown = t).OnEntrance(1, t => entered = t);
        var node = Show(animator);
        // Stops game time, so only real time can move the animation.
        Clock.Scale = 0;
        animator.SetFlag("IsShow", true);
        Host.Pass(0.5);
        Assert.Equal(0.5f, shown, 0.02f);

        node.Active = false;
        // The reset happens at once, with no step between.
        node.Active = true;
        Assert.Equal((0, 0, false), (shown, entered, animator.IsSet("IsShow")));
    }
}
