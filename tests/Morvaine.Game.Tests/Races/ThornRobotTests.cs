using System.Numerics;
using Morvaine.Engine;
using Morvaine.Online;
using Morvaine.Playtest;
using Multiplayer;

namespace Morvaine.Game.Tests;

/// <summary>
/// A race's thorn robot, in whole games on a real server: each time a cube enters the robot's area, every copy queues one
/// charge, and every copy makes the same charges.
/// </summary>
public sealed class ThornRobotTests
{
    private static readonly bool[] RobotsOnly = [false, false, false, false, false, true];

    [Fact]
    public void CopiesThatGlideTheCubeApartStillChargeAlike()
    {
        using var rig = new RaceRig(3);
        var (party, runner, behind) = (rig.Party, rig.Party.Racers[1], rig.Party.Racers[2]);
        var robot = Start(party);

        // This game follows the runner's reports hardly at all: its copy stays near the start, far from the robot.
        var copy = behind.Ask(() => CreateData.Instance.ALL_TRELKS.Find(trelk => trelk.Owner!.Number == 2)!);
        behind.Host.Do(() => copy.Node.Get<PositionSync>().TopSpeed = 0.01f);
        robot.Carry(runner, robot.Inside(0.5f));
        party.Pass(5, robot.Watch);

        Assert.True(behind.Ask(() => copy.Node.Position.X) < robot.Area.CP.X - 10);
        robot.AssertCharges(1);
    }

    [Fact]
    public void AnHonestCubeThatStepsOutOfTheAreaAndBackQueuesEveryEntry()
    {
        using var rig = new RaceRig(3);
        var (party, stepper) = (rig.Party, rig.Party.Racers[1]);
        var robot = Start(party);
        stepper.Host.Do(() => stepper.Cube.IsDisableDeath = true);

        // Over the left edge of the area's trigger and back, at running speed. A jump inside the area does not leave the
        // trigger, which reaches far above the ground, so this is how a cube comes back in.
        var edge = stepper.Ask(() => robot.TriggerIn(stepper).Bounds.Min.X);
        var (inside, outside) = (robot.Beside(edge + 0.6f) with { Y = robot.Area.CP.Y + 1.5f }, robot.Beside(edge - 0.6f));
        robot.Carry(stepper, inside);
        for (var i = 0; i < 3; i++)
        {
            foreach (var at in (Vector3[])[outside, inside])
            {
                stepper.Host.Do(() => stepper.Cube.MoveTo(at));
                party.Pass(1.2 / GameConstants.TRELK_SPEED, robot.Watch);
            }
        }

        party.Pass(8, robot.Watch);
        robot.AssertCharges(4);
    }

    [Fact]
    public void APlayerMayHaveNoMoreTargetsWaitingThanTheBound()
    {
        using var rig = new RaceRig(3);
        var (party, forger) = (rig.Party, rig.Party.Racers[2]);
        var robot = Start(party);
        Stand(forger, robot, robot.Inside(0.5f));

        // All at once, as no honest cube can: a few more than the bound.
        var x = forger.Ask(() => forger.Cube.Node.Position.X);
        forger.Host.Do(() =>
        {
            for (var i = 0; i < MPRobotThorn.MostWaitingPerPlayer + 3; i++)
                robot.Of(forger).Send(RaceCalls.SetTarget, x);
        });
        party.Pass(2.5 * MPRobotThorn.MostWaitingPerPlayer, robot.Watch);
        robot.AssertCharges(MPRobotThorn.MostWaitingPerPlayer);

        // The bound is on what waits: once the robot has served them all, the player may call it again.
        forger.Host.Do(() => robot.Of(forger).Send(RaceCalls.SetTarget, x));
        party.Pass(4, robot.Watch);
        robot.AssertCharges(MPRobotThorn.MostWaitingPerPlayer + 1);
    }

    [Fact]
    public void EachConditionOfTheSenderCheckAloneKeepsTheRobotStill()
    {
        using var rig = new RaceRig(3);
        var (party, forger) = (rig.Party, rig.Party.Racers[2]);
        var robot = Start(party);
        var honest = party.Racers.SkipLast(1).ToList();
        var (left, right) = (robot.Area.CP.X, robot.Area.CP.X + robot.Area.TL);

        void Try(string what, Vector3 at, float said, int charges)
        {
            Stand(forger, robot, at);
            forger.Host.Do(() => robot.Of(forger).Send(RaceCalls.SetTarget, said));
            party.Pass(4, robot.Watch);
            robot.AssertCharges(charges, honest, what);
        }

        // Alone, each would pass: the cube is reported where it says it entered, and inside the area.
        Try("an honest call", robot.Inside(0.2f), said: robot.Inside(0.2f).X, charges: 1);
        Try("a cube reported outside", robot.Beside(left - MPRobotThorn.Reach - 1), left - MPRobotThorn.Reach - 1, 1);
        Try("an entry far from its report", robot.Inside(0.1f), said: right - 0.5f, charges: 1);

        // Counted out for a win that nobody believes, though it stays in the room.
        var finish = forger.Ask(() => NetworkedObject.Find(MPConstants.FINISH_AREA_VIEW_ID_ROOT)!);
        forger.Host.Do(() => finish.Send(RaceCalls.RaceComplete, new RaceResult
        {
            WINNER_VIEW_ID = forger.Cube.ViewID,
            VIEW_IDs = [forger.Cube.ViewID, -1, -1, -1],
        }));
        party.StepUntil(
            "the forger to be counted out",
            () => honest.TrueForAll(racer => racer.Ask(() => CreateData.Instance.TOTAL_TRELKS == 2)));
        Try("a player out of the race", robot.Inside(0.2f), said: robot.Inside(0.2f).X, charges: 1);
    }

    private static Robot Start(RaceParty party)
    {
        party.Gather(party.Hardest() with { obstacles = RobotsOnly });
        party.AwaitStart();
        party.Pass(MPConstants.RACE_START_TIME + 0.2);
        return new Robot(party);
    }

    /// <summary>
    /// Puts the cube of a game that calls the robot only by hand there, and waits until the others have its report. The
    /// robot it sits on cannot kill it.
    /// </summary>
    private static void Stand(Racer forger, Robot robot, Vector3 at)
    {
        forger.Host.Do(() =>
        {
            forger.Cube.IsDisableDeath = true;
            Scene.All<RobotThornTrigger>().ForEach(trigger => trigger.mpRobotThorn = null);
        });
        robot.Carry(forger, at);
    }

    /// <summary>The robot of one area in every game, and the ends that each copy has charged to, in order.</summary>
    private sealed class Robot
    {
        private const string Served = "Hedefe ulaştı. Hedef listeden çıkarılıyor.";

        // As many as a headless game keeps.
        private const int KeptLogLines = 5000;

        private readonly Dictionary<Racer, (MPRobotThorn Copy, List<string> Charges)> copies;

        public Robot(RaceParty party)
        {
            Party = party;

            // Far enough from the start that a copy left there is far from the area too.
            var master = party.Racers[0];
            Area = master.Ask(() => master.Control.groundCreator.MPGD!.ROBOT_THORN_AREA_DATA.First(area => area.CP.X > 30));
            copies = party.Racers.ToDictionary(racer => racer, racer => (racer.Ask(CopyIn), new List<string>()));
            Assert.All(party.Racers, racer => Assert.DoesNotContain(Served, racer.Host.LogLines));
        }

        public RaceParty Party { get; }

        public MPRobotThornAreaData Area { get; }

        /// <summary>On the area's ground, this far along it.</summary>
        public Vector3 Inside(float along) => Beside(Area.CP.X + (along * Area.TL));

        /// <summary>Above any ground nearby, which lies at most 3 units higher.</summary>
        public Vector3 Beside(float x) => new(x, Area.CP.Y + 4, 0);

        /// <summary>Carries the racer's cube there, and lets it come down.</summary>
        public void Carry(Racer racer, Vector3 at)
        {
            racer.CarryTo(at);
            Party.StepUntil("the cube to get there", () => racer.Ask(() => IsThere(racer.Cube.Node.Position)), Watch);
            Party.Pass(1, Watch);

            bool IsThere(Vector3 position) => position.Z == 0 && Math.Abs(position.X - at.X) < 0.01f;
        }

        public NetworkedObject Of(Racer racer) => copies[racer].Copy.Node.Get<NetworkedObject>();

        public Volume TriggerIn(Racer racer) => racer.Ask(() => Scene.All<RobotThornTrigger>()
            .Single(trigger => trigger.mpRobotThorn == copies[racer].Copy).Node.Get<Volume>());

        /// <summary>Notes each target that a copy has served, by the end that the robot stands at then.</summary>
        public void Watch()
        {
            foreach (var (racer, (copy, charges)) in copies)
            {
                var served = racer.Host.LogLines.Count(line => line == Served) - charges.Count;
                var x = racer.Ask(() => copy.Node.Position.X);
                var end = Math.Abs(x - (Area.CP.X + 1)) < 1e-3 ? "left"
                    : Math.Abs(x - (Area.CP.X + Area.TL - 1)) < 1e-3 ? "right"
                    : "between";
                charges.AddRange(Enumerable.Repeat(end, served));
            }
        }

        /// <summary>Every copy has charged alike, this many times.</summary>
        public void AssertCharges(int count, IEnumerable<Racer>? among = null, string? what = null)
        {
            var racers = (among ?? copies.Keys).ToList();
            Assert.All(racers, racer => Assert.True(racer.Host.LogLines.Count() < KeptLogLines, "Lines were lost."));
            var seen = racers.ConvertAll(racer => string.Join(' ', copies[racer].Charges));
            Assert.True(seen.Distinct().Count() == 1, $"{what}: {string.Join(" | ", seen)}");
            Assert.True(copies[racers[0]].Charges.Count == count, $"{what}: {seen[0]}");
        }

        private MPRobotThorn CopyIn() => Scene.All<MPRobotThorn>().Single(robot => IsInArea(robot.Node.Position.X));

        private bool IsInArea(float x) => x > Area.CP.X && x < Area.CP.X + Area.TL;
    }
}
