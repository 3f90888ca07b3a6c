/*
 * Tests the panel that shows one promoted game at a time, with a controller that takes its list
 * from LocalList and not from the network. The constructor writes one clip, builds the controller
 * and a hidden panel, and steps once; each test then shows the panel again through ShowAgain,
 * which moves it to the next game.
 */
using Morvaine.Engine;

namespace Morvaine.Game.Tests;

public sealed class CrossPromoScriptTests : IDisposable
{
    private const string OnePixelGif = "47494638396101000100800000FF00000000FF2C00000000010001000002024401003B";

    /// <summary>
    /// Created before the constructor's body runs, which the body relies on when it asks DataFolder
    /// for a path.
    /// </summary>
    private readonly HeadlessHost game = new(new HeadlessOptions { Device = new DeviceFacts { Language = "zh-Hant" } });
    private readonly CrossPromoScript panel;

    public CrossPromoScriptTests()
    {
        File.WriteAllBytes(DataFolder.PathOf("b.gif"), Convert.FromHexString(OnePixelGif));
        panel = new CrossPromoScript
        {
            Frame = new Node("Frame"),
            Bg = new Node("Bg"),
            rawImage = new Image(),
            videoPlayer = new VideoPlayer(),
            nameText = new Label(new TextStyle()),
            buttonPlayText = new Label(new TextStyle()),
        };
        // Only B has a clip on disk and an id that needs escaping. A's clip is missing, and C has
        // a blank id and a clip path that leaves the folder.
        var list = "3\nA\na\na.gif\nB\nb&x=#1\nb.gif\nC\n \n../c.gif";
        game.Do(() =>
        {
            Scene.Add(new Node("Promo", new CrossPromoController { remoteGameFilename = "", isLocale = true, LocalList = list }));
            // Added inactive, so that no game is used up before the first ShowAgain.
            Scene.Add(new Node("Panel", panel, panel.videoPlayer, panel.Frame, panel.Bg) { Active = false });
        });
        game.Step();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachShowingTakesTheNextGameAndPlaysOnlyItsOwnClip()
    {
        Assert.Equal(("B", "開始"), (ShowAgain(), panel.buttonPlayText.Text));
        game.StepUntilAnswered(() => panel.rawImage is { Enabled: true, Picture: not null });

        // The order is B, C, A and B again, so the list wraps around.
        Assert.Equal(["C", "A"], [ShowAgain(), ShowAgain()]);
        // Gives a late clip time to arrive; B's picture must not appear under A's name.
        game.Pass(1);
        Assert.True(panel.Frame.Active);
        Assert.True(panel.rawImage is { Enabled: false, Picture: null });
        Assert.Equal("B", ShowAgain());
    }

    [Fact]
    public void TheButtonOpensTheStoreWithTheEscapedIdAndNothingForABlankOne()
    {
        // The first showing is B, which opens the store, and the second is C, whose blank id must
        // open nothing.
        for (var i = 0; i < 2; i++)
        {
            ShowAgain();
            game.Do(panel.ButtonDownload);
        }

        Assert.EndsWith("/pages/store?id=b%26x%3D%231", Assert.Single(game.Opened).AbsoluteUri);
    }

    /// <summary>
    /// Hides and shows in two separate calls, because the panel advances when it becomes active.
    /// </summary>
    private string ShowAgain()
    {
        game.Do(() => panel.Node.Active = false);
        game.Do(() => panel.Node.Active = true);
        return panel.nameText.Text;
    }
}
