/*
 * Plays real runs with the bot and pictures what turns up, instead of building scenes by hand.
 * Each part starts its own PilotedRun, with eyes on or off, and waits in PlayUntil for a
 * condition, usually a Meets test on what lies near the cube. Since the world decides what comes
 * when, conditions are polled, and a sight that never comes ends in a TimeoutException.
 */
using Zor.SaveSystem;

namespace Morvaine.Playtest;

/// <summary>Real runs, played by the pilot: each hazard as it is met, an eye's chase, hiding, and each booster.</summary>
public sealed class WorldTour : ITour
{
    /// <summary>
    /// Seconds of the game's clock that one wait may take before the run is given up.
    /// </summary>
    private const double Patience = 600;

    public void Walk(Tourist tourist)
    {
        ShowHazards(tourist);
        ShowChaseAndHiding(tourist);
        ShowBoosters(tourist);
    }

    private static void ShowHazards(Tourist tourist)
    {
        var run = new PilotedRun(tourist, hasEyes: false);
        // Maps a shot's name to the test for its sight. Distances are along X from the cube,
        // negative ones behind it: -2 to 2 takes in a platform the cube stands on, while 3 to 8
        // shows spikes still ahead.
        var wanted = new Dictionary<string, Func<bool>>
        {
            ["mud"] = () => run.Meets<DarkMud>(0, 3, mud => mud.Node.Get<DeathTouch>().deathType == DeathType.DARK_MUD_EMPTY),
            ["one-touch-platform"] = () => run.IsGrounded && run.Meets<OneTouchPlatform>(-2, 2),
            ["moving-platform"] = () => run.IsGrounded && run.Meets<MovingPlatform>(-1.5f, 1.5f),
            ["spikes"] = () => run.Meets<StakeGenerator>(0, 2, strip => strip is { audio: not null, stakeType: StakeType.STATIC }),
            ["hiding-spikes-out"] = () => run.Meets<StakeGenerator>(3, 8, strip => IsHiding(strip, isOut: true)),
            ["hiding-spikes-in"] = () => run.Meets<StakeGenerator>(1, 3, strip => IsHiding(strip, isOut: false)),
            ["box-thrower"] = () => run.Meets<BoxYellow>(1, 6, box => box.Node.LocalPosition.Y < -1.5f),
            ["column"] = () => run.Meets<DeathCoulumn>(2, 5, column => column.stakeGenerator.Node.LocalPosition.Y == 0),
            ["column-down"] = () => run.Meets<DeathCoulumn>(2, 7, IsDown),
            ["thorn-robot"] = () => run.Meets<RobotThorn>(1, 2.5f),
        };
        // Sights are taken in whatever order the run brings them. Each is removed once pictured,
        // so it is shot once and the loop ends when none is left.
        while (wanted.Count > 0)
        {
            string? met = null;
            // With no match, FirstOrDefault gives a default pair whose Key is null, so play goes
            // on. If several match at once, one is taken and the others must still hold, or come
            // again, later.
            run.PlayUntil(() => (met = wanted.FirstOrDefault(sight => sight.Value()).Key) is not null);
            tourist.Shot(met!);
            wanted.Remove(met!);
        }
    }

    /// <summary>
    /// The scale of the deadly part tells the state: 1 is fully out and 0 fully in, so strips
    /// caught halfway match neither.
    /// </summary>
    private static bool IsHiding(StakeGenerator strip, bool isOut) =>
        strip.stakeType == StakeType.AUTO_HIDE && strip.Node.GetBelow<DeathTouch>().Node.Scale.Y == (isOut ? 1 : 0);

    private static bool IsDown(DeathCoulumn column) => column.stakeGenerator.Node.HasReached(column.targetPoint.Position);

    private static void ShowChaseAndHiding(Tourist tourist)
    {
        var run = new PilotedRun(tourist, hasEyes: true);
        run.PlayUntil(() => run.Meets<Thing>(3, 6, eye => !eye.IsChasing));
        tourist.Shot("eye");
        // Needs a bullet near the cube and a chasing eye at once, both low enough to be in the
        // picture.
        run.PlayUntil(() => run.Meets<BulletThing>(-6, 6, bullet => bullet.Node.Position.Y < run.Place.Y + 4)
            && run.Meets<Thing>(-15, 15, eye => eye.IsChasing && eye.Node.Position.Y < Camera.Main.Node.Position.Y + 6));
        tourist.Shot("eye-chase");

        // An attempt can fail through death or a chase that goes on. Playing a second more moves
        // the run along before the next empty area is sought.
        while (!Hide(run))
            run.Play(1);
        tourist.Shot("hiding");
    }

    /// <summary>Walking on from the start of an empty area, the cube comes up against the block that stands in it.</summary>
    /// <returns>Whether it got there alive, and the eyes have given up.</returns>
    private static bool Hide(PilotedRun run)
    {
        // The area's origin must be 0.5 to 1.4 behind the cube, and the area must hold a block. An
        // invisible cube is passed over.
        run.PlayUntil(() => run.IsGrounded
            && !run.Cube.IsInvisible
            && run.Meets<GroundEmptyCreator>(-1.4f, -0.5f, area => area.thing is not null));
        // The pilot's keys are released first, or they would mix with the one held here.
        run.Pilot.LetGo();
        run.Host.Hold(Key.Right);
        run.Host.Pass(0.7);
        run.Host.Release(Key.Right);
        // Time for the eyes to give up before the result is read.
        run.Host.Pass(2.5);
        return !run.Cube.IsDeath && run.Cube.Node.GetBelow<CornerHideControl>().IsHiding;
    }

    private static void ShowBoosters(Tourist tourist)
    {
        var run = new PilotedRun(tourist, hasEyes: true);
        Show("ground-safe", Key.Digit1, 0.8, () => run.Meets<DarkMud>(5, 7));
        Show("slow-motion", Key.Digit2, 1.2, () => run.IsGrounded);
        Show("invisible", Key.Digit3, 1, () => run.Meets<Thing>(5, 8));
        Show("kill-eyes", Key.Digit4, 0.5, () => run.Meets<Thing>(5, 8));

        // Waits for a fitting moment, taps the booster's key, and plays on until the effect shows.
        void Show(string name, Key key, double seconds, Func<bool> isTimeToUse)
        {
            run.PlayUntil(isTimeToUse);
            run.Host.Hold(key);
            run.Host.Release(key);
            run.Play(seconds);
            tourist.Shot($"booster-{name}");
            // Play continues well past the picture, so that one booster's effect does not run into
            // the next one's.
            run.Play(GameConstants.CONTINUE_GAME_INVISIBLE_TIME * 2);
        }
    }

    private sealed class PilotedRun
    {
        private readonly Bot bot;

        public PilotedRun(Tourist tourist, bool hasEyes)
        {
            // The settings are copied into a new dictionary, so the tour's shared options stay
            // unchanged. The switch disables eyes, hence the negation: hasEyes true writes
            // "False".
            var game = tourist.Start(options => options with
            {
                Prepare = StockBoosters,
                Host = options.Host with
                {
                    Settings = new Dictionary<string, string?>(options.Host.Settings) { ["World:DisableEye"] = $"{!hasEyes}" },
                },
            });
            Host = game.Host;
            bot = new Bot(game, GameType.RUN);
        }

        public HeadlessHost Host { get; }

        public Pilot Pilot => bot.Pilot;

        public Trelk Cube => bot.Cube;

        public Vector3 Place => Cube.Node.Position;

        public bool IsGrounded => Cube.Node.Get<Movement>().IsGrounded;

        /// <summary>Whether such a thing is between two distances ahead of the cube.</summary>
        public bool Meets<T>(float nearest, float furthest, Func<T, bool>? isRight = null)
            where T : Component => Scene.All<T>().Exists(thing =>
                thing.Node.Position.X >= Place.X + nearest && thing.Node.Position.X <= Place.X + furthest
                && isRight?.Invoke(thing) != false);

        public void Play(double seconds)
        {
            var end = Clock.RealTime + seconds;
            PlayUntil(() => Clock.RealTime >= end);
        }

        /// <summary>
        /// Tests the condition before playing, so one that already holds costs no frames. After
        /// that it is tested every third frame, so a wait can overrun by up to two frames.
        /// </summary>
        public void PlayUntil(Func<bool> condition)
        {
            var end = Clock.RealTime + Patience;
            while (!condition())
            {
                if (Clock.RealTime > end)
                    throw new TimeoutException("The run did not come to what was to be pictured.");

                // Searching the scene costs more than playing it.
                for (var frame = 0; frame < 3; frame++)
                    bot.PlayFrame();
            }
        }

        private static void StockBoosters()
        {
            var player = PlayerDataControl.Instance;
            // Enough of each booster for a whole run, so none is missing when its key is pressed.
            player.GroundSafe = player.SlowMo = player.Invisible = player.KillThings = PanelBoosterGame.UsesPerRun;
            player.SaveBoostersData();
        }
    }
}
