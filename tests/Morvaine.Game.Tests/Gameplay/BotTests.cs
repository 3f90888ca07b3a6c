/*
 * Lets a Bot play generated worlds and reads its result: where it got stuck, whether it left the
 * screen and how often it died of what. Start builds each game from a seed, a frame rate and an
 * optional ground type; the bot then drives that game until the distance asked for. The tests vary
 * the mode, what the bot may see and the deaths forced on it.
 */
using Morvaine.Engine;
using Morvaine.Playtest;
using Zor.SaveSystem;

namespace Morvaine.Game.Tests;

/// <summary>The generated world can be crossed by the keys alone. The long runs are the harness's.</summary>
public sealed class BotTests
{
    [Theory]
    [InlineData(GameType.RUN, null, 60, 700)]
    [InlineData(GameType.RUN, null, 30, 400)]
    [InlineData(GameType.RUN, null, 144, 200)]
    [InlineData(GameType.RUN, GroundType.WATER, 60, 200)]
    [InlineData(GameType.RUN, GroundType.WALL_GUN, 60, 200)]
    [InlineData(GameType.TEN_X_CHALLENGE, null, 60, 200)]
    [InlineData(GameType.TRELK_BIRD, null, 60, 300)]
    public void TheWorldCanBeCrossed(GameType mode, GroundType? ground, int framesPerSecond, int metres)
    {
        using var game = Start(ground, framesPerSecond);

        var result = new Bot(game, mode).Play(metres);

        Assert.Null(result.Stuck);
        Assert.Null(result.OffScreen);
        // A few deaths are allowed, since the claim is that the world can be crossed, not that the
        // bot crosses it unhurt.
        Assert.InRange(result.Deaths.Values.Sum(), 0, 3);
    }

    // Mud wider than half the view, robots that stand at its bottom edge while the cube is in the air, a robot that
    // charges below the ledge that the cube stands on, and a drop whose foot is out of sight from its edge.
    [Theory]
    [InlineData(GameType.RUN, null, 1, 300)]
    [InlineData(GameType.RUN, GroundType.DARK_MUD, 6, 150)]
    [InlineData(GameType.RUN, GroundType.ROBOT_THORN, 5, 150)]
    [InlineData(GameType.RUN, GroundType.ROBOT_THORN, 16, 60)]
    [InlineData(GameType.RUN, GroundType.ROBOT_THORN, 35, 200)]
    [InlineData(GameType.TRELK_BIRD, null, 1, 300)]
    public void TheWorldCanBeCrossedWithOnlyWhatIsOnScreen(GameType mode, GroundType? ground, int seed, int metres)
    {
        using var game = Start(ground, seed: seed);

        var result = new Bot(game, mode, Sight.Screen).Play(metres);

        Assert.Null(result.Stuck);
        Assert.Null(result.OffScreen);
        Assert.InRange(result.Deaths.Values.Sum(), 0, 5);
    }

    [Theory]
    [InlineData(GameType.RUN)]
    [InlineData(GameType.TEN_X_CHALLENGE)]
    [InlineData(GameType.TRELK_BIRD)]
    public void PlayGoesOnAfterMoreDeathsThanThereAreContinues(GameType mode)
    {
        using var game = Start();
        var bot = new Bot(game, mode);
        // One death more than the continues allow, so that the last one has to be survived without
        // a continue.
        var deaths = PlayerDataControl.Instance.RewardedAdsCountForContinue + 1;

        for (var death = 1; death <= deaths; death++)
        {
            // The target grows by 15 each round, so the bot has to move on after each death before
            // the next. With 3 continues there are 4 deaths, at targets 15, 30, 45 and 60, and the
            // last call plays to 90.
            bot.Play(death * 15);
            game.Host.Do(() => bot.Cube.Death(DeathType.LASER_HEAD, 0));
            bot.PlayFrame();
        }

        var result = bot.Play((deaths + 2) * 15);
        Assert.Null(result.Stuck);
        // The count is exact: a forced death that did not register, or one counted twice, fails
        // here.
        Assert.Equal(deaths, result.Deaths[DeathType.LASER_HEAD]);
    }

    [Fact]
    public void ABotThatGetsNoFurtherSaysWhere()
    {
        using var game = Start();
        var bot = new Bot(game, GameType.RUN);
        // The pilot is sent to 4 while the bot is asked for 100, so it halts on open ground and
        // has to report that place.
        bot.Pilot.Destination = 4;

        Assert.StartsWith("at 4.", bot.Play(100).Stuck);
    }

    /// <summary>
    /// Eyes are switched off in all these worlds. A null ground passes a null setting, which leaves
    /// the choice of ground to the generator.
    /// </summary>
    private static PlayedGame Start(GroundType? ground = null, int framesPerSecond = 60, int seed = 1) => new(new PlayOptions
    {
        Host = new HeadlessOptions
        {
            Seed = seed,
            FramesPerSecond = framesPerSecond,
            Settings = new Dictionary<string, string?> { ["World:DisableEye"] = "true", ["World:Ground"] = ground?.ToString() },
        },
    });
}
