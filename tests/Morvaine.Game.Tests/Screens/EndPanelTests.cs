/*
 * Plays single-player games to their death and checks what the end panel shows, pays and offers in
 * each mode. Most tests start a mode with Play, end it at a chosen distance with DieAt, then click
 * the panel's buttons and answer the advertisement with WatchRewarded or CancelRewarded; these
 * helpers are inherited. Points and records count whole metres, while the meter also shows a
 * tenth. Many checks come after Host.Pass, because the panel needs game time to reach the state
 * they read.
 */
using Morvaine.Engine;

namespace Morvaine.Game.Tests;

public sealed class EndPanelTests : PlayScreensTest
{
    [Fact]
    public void ARunPlayedToItsDeathPaysItsMetresAndGoesOnAfterAnAdvertisement()
    {
        Play();
        Host.Hold(Key.Right);
        // Jumps until the run ends by itself. The bound of 600 presses, about 180 seconds of play,
        // keeps a cube that never dies from hanging the test.
        for (var presses = 0; Menu == Menus.PLAY_RUN && presses < 600; presses++)
        {
            Host.Press(Key.Space);
            Host.Pass(0.3);
        }

        Host.Release(Key.Right);
        Host.Pass(0.6);
        Assert.Equal(Menus.DEATH_RUN, Menu);
        // At least 5 metres, so that a cube that dies on the spot does not pass. The cast below
        // drops the fraction, as the payment does.
        Assert.InRange(Player.CubePoints, 5, int.MaxValue);
        Assert.Equal((int)PanelDistance.Instance.CurrentDistance, Player.CubePoints);

        Host.Press(Key.Enter);
        Game.WatchRewarded();
        Host.Pass(0.6);
        Assert.Equal((Menus.PLAY_RUN, false), (Menu, Scene.Get<Trelk>().IsDeath));
        Assert.Equal((true, false), (Host.IsShowing("HUD"), Host.IsShowing("PanelDeathNew")));
    }

    [Theory]
    [InlineData(GameType.RUN, 1)]
    [InlineData(GameType.TEN_X_CHALLENGE, 10)]
    public void EachMetreIsPaidOnceAndTheContinuesRunOut(GameType mode, int pointsPerMetre)
    {
        Play(mode);
        Player.RewardedAdsCountForContinue = 2;
        var before = Player.CubePoints;
        // The paid figure is the total so far, not the sum of the deaths. 12.7 pays 12 metres,
        // dying at 3 adds nothing, and 20.3 adds the 8 metres beyond 12, which makes 20. The
        // challenge pays ten points for each, so 120, 120 and 200.
        foreach (var (metres, paid, left) in ((float, int, int)[])[(12.7f, 12, 2), (3, 12, 1), (20.3f, 20, 0)])
        {
            DieAt(metres);
            Assert.Equal(paid * pointsPerMetre, Player.CubePoints - before);
            AssertShows($"Continues left: {left}");
            if (left > 0)
                Continue();
        }

        Assert.DoesNotContain(Host.Clickable(), button => button.Name == "CONTINUE");
        // With no continues left, a run offers points instead, and the challenge does not.
        Assert.Equal(mode == GameType.RUN, Host.IsShowing("Get Cube Points"));

        // Two ways home in one frame count the distance once.
        Host.InputFeed.KeyDown(Key.Escape);
        Host.Click("HOME");
        // The distance is in metres in both modes, so it is 20 even where 200 points were paid.
        // Counting both ways home would make it 40.
        Assert.Equal((Menus.START, 20), (Menu, Player.TotalDistance));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMissedContinueTurnsIntoThePointsOffer(bool isCancelled)
    {
        Play();
        // Half a metre pays nothing, so any points seen later come from the offer.
        DieAt(0.5f);
        AssertShows("CONTINUE (10)");
        if (isCancelled)
        {
            Host.Click("CONTINUE");
            Game.CancelRewarded();
        }
        else
        {
            // Nine of the ten seconds, so the offer is on its last. The shared second below then
            // runs it out, while the other case has lost it by cancelling.
            Host.Pass(9);
            AssertShows("CONTINUE (1)");
        }

        Host.Pass(1);
        Assert.Equal((Menus.DEATH_RUN, false), (Menu, Host.IsShowing("CONTINUE")));
        Host.Click("Get Cube Points");
        // A cancelled advertisement pays nothing but leaves this offer open, so it can be clicked
        // again.
        Game.CancelRewarded();
        Assert.Equal(0, Player.CubePoints);
        Host.Click("Get Cube Points");
        Game.WatchRewarded();
        Host.Pass(1.5);
        Assert.Equal(1000, Player.CubePoints);
        AssertShows("1000");
    }

    /// <summary>
    /// Equalling the best in whole metres is enough: 123.2 against 123.9 is 123 against 123, a
    /// record, but against 124 it falls short.
    /// </summary>
    [Theory]
    [InlineData(123.9f, 123.2f, true)]
    [InlineData(124, 123.2f, false)]
    [InlineData(0, 50001, true)]
    public void ARecordIsOneOfWholeMetresAndTheRankFollowsTheBest(float best, float run, bool isRecord)
    {
        Play();
        Host.Do(() => Player.BestDistanceControl(best));
        DieAt(run);
        Host.Pass(2);
        Assert.Equal((isRecord, isRecord), (Host.IsShowing("New Record"), Host.IsShowing("Share")));
        // The rank is the last one whose starting distance has been reached: with three starts at
        // or below the run, the index is 2. The run can stand in for the best here, as long as no
        // rank starts between 123.2 and 124.
        Assert.Equal(RankingConstants.RANKING_DISTANCES.Count(start => start <= run) - 1, Player.RankIconIndex);
        var emblem = Scene.Get<ImageRankDeathMenu>();
        Assert.Same(emblem.spriteRankIcons[Player.RankIconIndex], emblem.imageRankCurrent.Icon);
    }

    /// <summary>
    /// What the player reads at the second death of a game: this game's furthest distance, not the season's best; the rank
    /// bar's goal beyond that best; the points as they now stand; and what the whole challenge earned.
    /// </summary>
    [Theory]
    [InlineData(GameType.RUN, new[] { "20<size=70>.3m", "150<size=30>m", "520" })]
    [InlineData(GameType.TEN_X_CHALLENGE, new[] { "20.3m", "700", "200" })]
    public void TheEndPanelShowsThisGamesDistanceAndTheFiguresItEarned(GameType mode, string[] figures)
    {
        Play(mode);
        // The 500 points and the best of 100 are set first so that each figure has one possible
        // source. The run pays 20, giving 520; the challenge pays 20 times 10, giving 700 in all
        // and 200 earned. The best stays at 100, as 20.3 does not beat it.
        Host.Do(() =>
        {
            Player.AddCubePoints(500);
            Player.BestDistanceControl(100);
        });
        DieAt(12.7f);
        Continue();
        DieAt(20.3f);
        Host.Pass(2);
        Assert.All(figures, AssertShows);
        if (mode == GameType.RUN)
        {
            // The bar's goal is the next rank after the best: the best stands at 100 of 150 m, this game at 20.3.
            var bar = Scene.Get<RankBar>();
            Assert.Equal(100 / 150f, bar.sliderBestDistance.Value, 0.001f);
            Assert.Equal(20.3f / 150, bar.sliderCurrent.Value, 0.001f);
        }
    }

    [Fact]
    public void EachRunStartedIsAnAttemptButAContinueOrAChallengeIsNot()
    {
        Play(GameType.TEN_X_CHALLENGE);
        GoHome();
        // Counted after the first challenge is over. From here the run adds one, its continue
        // none, RESTART one and the last challenge none, which makes two.
        var before = Player.RunCount;
        Play();
        DieAt(3);
        Continue();
        DieAt(4);
        Host.Click("RESTART");
        Host.Pass(2);
        GoHome();
        Play(GameType.TEN_X_CHALLENGE);
        Assert.Equal((Menus.PLAY_10X_CHALLENGE, before + 2), (Menu, Player.RunCount));

        // HOME is on the end panel, so the cube has to die first.
        void GoHome()
        {
            DieAt(5);
            Host.Click("HOME");
            Host.Pass(1);
        }
    }

    /// <summary>While its advertisement plays, and after one that is cancelled, an offer cannot be taken twice.</summary>
    [Theory]
    [InlineData(GameType.TEN_X_CHALLENGE, "CONTINUE", "RUN OVER!")]
    [InlineData(GameType.TRELK_BIRD, "PLAY AGAIN", "PLAY AGAIN")]
    public void ACancelledAdvertisementLeavesOnlyTheWayHome(GameType mode, string offer, string shown)
    {
        Play(mode);
        DieAt(3);
        Host.Click(offer);
        AssertShows(shown);
        Game.CancelRewarded();
        Host.Pass(1);

        // Of the three buttons only HOME may still be clickable. In the flight the words PLAY
        // AGAIN stay on screen, so the text check below passes although the button is dead.
        Assert.Equal(["HOME"], Host.Clickable().Select(widget => widget.Name).Where(name => name is "HOME" or "CONTINUE" or "PLAY AGAIN"));
        Assert.DoesNotContain(Host.ShowingTexts(), text => text.StartsWith("Continues left", StringComparison.Ordinal));
        AssertShows(shown);
    }

    /// <summary>The meter and the panel show the flight's points as they are collected, and the panel the sum paid.</summary>
    [Fact]
    public void AFlightShowsAndPaysWhatItCollectedAndAnAdvertisementBuysAnother()
    {
        Play(GameType.TRELK_BIRD);
        // Points owned before the flight keep the two figures apart: 25 and 35 make 60 for the
        // flight, and 560 in all. Dying at 0 adds nothing for distance.
        Host.Do(() => Player.AddCubePoints(500));
        Host.Do(() => PanelDistance.Instance.AddCubePoints(25));
        Host.Do(() => PanelDistance.Instance.AddCubePoints(35));
        AssertShows("60");

        DieAt(0);
        Host.Pass(2);
        Assert.Equal(560, Player.CubePoints);
        Assert.All(["60", "560"], AssertShows);

        Host.Click("PLAY AGAIN");
        Game.WatchRewarded();
        Host.Pass(1);
        // The new flight's meter starts again from zero.
        Assert.Equal((Menus.PLAY_TRELK_BIRD, 0), (Menu, PanelDistance.Instance.GetCubePoints()));
    }

    [Fact]
    public void ARecordIsPicturedAndSharedAndEscapeLeadsBackOneStepAtATime()
    {
        Play();
        DieAt(40);
        Host.Click("Share");
        Host.Pass(1.5);
        Assert.NotNull(PanelScreenshotShare.Instance.imageScreenshot.Picture);
        Host.Press(Key.Escape);
        Assert.Equal(Menus.DEATH_RUN, Menu);

        Host.Click("Share");
        Host.Click("SHARE");
        Host.Click("COPY TEXT");
        Assert.Equal("\n#halvostudio - #trelkmorvaine\n" + AppURL.SMART_URL, Host.Clipboard);

        // Copying the text has led back to the end panel, or Share could not be clicked again
        // here.
        Host.Click("Share");
        Host.Click("SHARE");
        Host.Press(Key.Escape);
        Host.Pass(0.5);
        Assert.Equal((Menus.DEATH_RUN, false), (Menu, Host.IsShowing("Share Sheet")));
    }

    [Fact]
    public void APictureFolderThatNothingOpensIsShownReadyToCopy()
    {
        Play();
        // The host now refuses to open anything. The game must still try once, with a file
        // address, then keep the sheet up and show the folder's full path as text.
        Host.CanOpen = false;
        DieAt(40);
        Host.Click("Share");
        Host.Pass(1.5);
        Host.Click("SHARE");
        Host.Click("SHOW PICTURE");
        Host.Pass(0.5);

        var folder = Path.GetDirectoryName(PanelScreenshotShare.Instance.GetFullPath())!;
        Assert.Equal("file", Assert.Single(Host.Opened).Scheme);
        Assert.True(Host.IsShowing("Share Sheet"));
        Assert.Contains(Path.GetFullPath(folder), Host.ShowingTexts());
    }

    [Fact]
    public void APictureThatCannotBeWrittenLeavesAWayBack()
    {
        Play();
        // A folder at the picture's own path makes writing the file fail. It has to be there
        // before Share is clicked.
        Directory.CreateDirectory(PanelScreenshotShare.Instance.GetFullPath());
        DieAt(40);
        Host.Click("Share");
        Host.Click("CLOSE");
        Assert.Null(PanelScreenshotShare.Instance.imageScreenshot.Picture);
        Assert.Equal(Menus.DEATH_RUN, Menu);
    }

    /// <summary>In both modes that run, the meter reads the furthest the cube has been, in whole metres and a smaller tenth.</summary>
    [Theory]
    [InlineData(GameType.RUN)]
    [InlineData(GameType.TEN_X_CHALLENGE)]
    public void TheMeterReadsTheFurthestTheCubeHasBeen(GameType mode)
    {
        Play(mode);
        // The tenth is cut, not rounded: 0.96 reads 0.9. Going back to 0.2 after 1 leaves 1.0,
        // since the meter keeps the furthest. The rows therefore depend on their order within one
        // game.
        foreach (var (x, shown) in ((float, string)[])[(0.96f, "0<size=50>.9m"), (1, "1<size=50>.0m"), (0.2f, "1<size=50>.0m"), (20.96f, "20<size=50>.9m")])
        {
            Host.Do(() =>
            {
                var cube = Scene.Get<Trelk>().Node;
                cube.Position = cube.Position with { X = x };
            });
            Host.Step();
            AssertShows(shown);
        }
    }

    [Fact]
    public void ANewMessageOutlivesTheOldOne()
    {
        Play();
        Host.Press(Key.Digit1);
        // The first message is told to hide and the second comes up straight after. A hide still
        // under way must not take the new text with it, so the check waits a second.
        Host.Do(PanelMessage.Instance.HideText);
        Host.Press(Key.Digit3);
        Host.Pass(1);
        AssertShows("INVISIBLE");
    }
}
