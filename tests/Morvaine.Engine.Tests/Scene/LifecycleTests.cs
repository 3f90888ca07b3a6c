/*
 * Checks the order in which nodes, hooks, routines and scene changes take their turns in a frame.
 * Witnesses and Note routines write into one shared list, which AssertSeen compares and then
 * empties, so each check covers only what came since the last. Started supplies a node whose first
 * frame is already over. Frames advance only through host.Step, host.Pass or Runtime.Frame.
 */
namespace Morvaine.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    // One physics step to a frame.
    private readonly HeadlessHost host = new(new HeadlessOptions { FramesPerSecond = 50 });
    /// <summary>
    /// One list for all writers, so that the order between them can be checked too.
    /// </summary>
    private readonly List<string> seen = [];

    /// <summary>
    /// Must come before a test touches Scene or Clock, which are static and act on the current
    /// runtime.
    /// </summary>
    public LifecycleTests() => host.Runtime.MakeCurrent();

    [Fact]
    public void ATreeComesToLifeTogetherAndAnInactiveBranchWaits()
    {
        // An inactive node gets no hook at all, not even created, until it is first activated.
        var sleeper = new Node("C", new Witness("c", seen)) { Active = false };
        Scene.Add(new Node("A", new Witness("a", seen), new Node("B", new Witness("b", seen)), sleeper));
        AssertSeen("a created, b created, a enabled, b enabled");
        host.Step();
        AssertSeen("a started, b started, a step, b step, a update, b update, a late, b late");
        // Switched three times before a frame runs: created comes once, enabled twice, and started
        // waits for the next step.
        sleeper.Active = true;
        sleeper.Active = false;
        sleeper.Active = true;
        AssertSeen("c created, c enabled, c disabled, c enabled");
        host.Step();
        Assert.Equal(["c started", "c step", "c update", "c late"], seen.Where(line => line[0] == 'c'));
    }

    [Fact]
    public void AwaitsAndRoutinesResumeAtTheirPointsInTheFrame()
    {
        var witness = Started("a");
        var answer = new TaskCompletionSource();
        host.Do(async () =>
        {
            await answer.Task;
            seen.Add("awaited");
        });
        // Registered out of their turn on purpose. The order heard follows each wait's point in
        // the frame, and only first and second, which share a point, keep the order in which they
        // were run.
        witness.Run(Note(Wait.EndOfFrame, "drawn"));
        witness.Run(Note(Wait.Frame, "first"));
        witness.Run(Note(Wait.Seconds(0), "second"));
        witness.Run(Note(Wait.Step, "solved"));
        answer.SetResult();
        // Completing the task runs nothing at once; its continuation waits for the frame.
        AssertSeen("");

        host.Step();
        AssertSeen("a step, solved, awaited, a update, first, second, a late, drawn");
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrame()
    {
        var witness = Started("a");
        // Destroy is called during update, yet the late hook still runs before disabled and
        // destroyed.
        witness.EachUpdate = witness.Node.Destroy;
        host.Step();
        AssertSeen("a step, a update, a late, a disabled, a destroyed");
        Assert.False(witness.IsAlive());
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void ASceneLoadSparesOnlyWhatIsKept()
    {
        var (kept, lost) = (Started("kept"), Started("lost"));
        // The kept node hangs beneath the lost one, so it must survive the end of its own parent.
        kept.Node.SetParent(lost.Node);
        kept.Node.KeepAcrossScenes();
        Scene.Load(3);
        // Load only asks for the change; the old scene lives until the next step.
        Assert.True(lost.IsAlive());
        host.Step();
        Assert.Equal((3, true, false), (Scene.Index, kept.IsRunning, lost.IsAlive()));
    }

    [Fact]
    public void AFaultInAHookIsReportedAndTheFrameGoesOn()
    {
        Started("a").EachUpdate = () => throw new InvalidOperationException();
        // The exception comes out of Step wrapped in an AggregateException, after the late hook
        // has run.
        var faulty = Assert.Throws<AggregateException>(() => host.Step());
        Assert.IsType<InvalidOperationException>(faulty.InnerException);
        AssertSeen("a step, a update, a late");
    }

    [Theory]
    [InlineData("disable", true)]
    [InlineData("deactivate", false)]
    [InlineData("destroy", false)]
    public void ARoutineEndsWithItsNodeButNotWithItsSwitch(string change, bool goesOn)
    {
        var witness = Started("a");
        witness.Run(Note(Wait.Seconds(0.1f), "done"));
        // One change applies in each case. Deactivating is undone on the next line but one, which
        // shows that a routine ended by it does not come back.
        witness.Enabled = change != "disable";
        witness.Node.Active = change != "deactivate";
        witness.Node.Active = true;
        if (change == "destroy")
            witness.Destroy();
        host.Pass(1);
        Assert.Equal(goesOn, seen.Contains("done"));
    }

    [Fact]
    public void GameTimeFollowsTheScaleAndAStallIsCut()
    {
        var witness = Started("a");
        Clock.Scale = 0;
        witness.Run(Note(Wait.Seconds(0.5f), "game"));
        witness.Run(Note(Wait.For(Note(Wait.RealSeconds(0.5f), "real")), "outer"));
        host.Pass(0.5);
        // With the scale at zero, game time stands still and only the real wait ends. Lines of
        // physics steps are not filtered out, so this also shows that none were taken.
        Assert.Equal(["real", "outer"], seen.Except(["a update", "a late"]));

        Clock.Scale = 1;
        // Thirty seconds would be 1500 steps of 0.02. Five are taken, so the frame counts as 0.1
        // seconds; the 0.4 passed below then completes the wait of 0.5.
        host.Runtime.Frame(30);
        Assert.Equal(5, seen.Count(line => line == "a step"));
        Assert.DoesNotContain("game", seen);
        host.Pass(0.4);
        Assert.Contains("game", seen);
    }

    [Theory]
    [InlineData(8, 20, 0)]
    [InlineData(-2, 3, 30)]
    [InlineData(-1, -0.5f, 200)]
    public void ReparentingKeepsTheWorldPlacement(float scaleX, float scaleY, float angle)
    {
        var parent = Scene.Add(
            new Node("Parent") { LocalPosition = new(5, -2, 1), LocalScale = new(scaleX, scaleY, 1), LocalAngle = angle });
        var rider = Scene.Add(new Node("Rider") { LocalPosition = new(7, 3, 0), LocalAngle = 45 });
        rider.SetParent(parent);
        // Moves the parent while the rider is attached, so the rider must follow from x 7 to 8 and
        // keep that place when released.
        parent.Position += Vector3.UnitX;
        rider.SetParent(null);

        Assert.Equal(0, Vector3.Distance(new(8, 3, 0), rider.Position), 1e-4f);
        Assert.Equal(0, Vector3.Distance(Vector3.One, rider.Scale), 1e-4f);
        Assert.Equal(45, rider.Angle, 1e-3f);

        // A scale of zero cannot be undone by division, so only finite numbers are asked for. One
        // bad component is enough to spoil the sum.
        parent.LocalScale = Vector3.Zero;
        rider.SetParent(parent);
        Assert.True(float.IsFinite(rider.LocalPosition.Length() + rider.LocalScale.Length()));
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Steps once so that created, enabled and started are over, then empties the whole list,
    /// including lines of other witnesses.
    /// </summary>
    private Witness Started(string name)
    {
        var witness = Scene.Add(new Node(name, new Witness(name, seen))).Get<Witness>();
        host.Step();
        seen.Clear();
        return witness;
    }

    /// <summary>
    /// An iterator, so nothing in it runs until the engine advances it; the line is written when
    /// the wait is over.
    /// </summary>
    private IEnumerator<Wait> Note(Wait wait, string line)
    {
        yield return wait;
        seen.Add(line);
    }

    private void AssertSeen(string expected)
    {
        Assert.Equal(expected, string.Join(", ", seen));
        seen.Clear();
    }
}
