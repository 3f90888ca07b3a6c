/*
 * Checks when timed coroutines act and how they end, with the game engine run headless. Each
 * routine case starts one coroutine on a new HeadlessHost, steps ten frames and compares the
 * joined log with an expected string, so a missing, extra or late action shows up. Two further
 * tests cover the life of the shared coroutine host across a scene load and the hand-over of
 * actions from another thread to the thread that steps the frames.
 */
using DevezEdariz.HalvoLibs.Utilities;
using DevezEdariz.Utilities;
using Morvaine.Engine;
using static DevezEdariz.Utilities.CoroutineManager;

namespace Morvaine.Game.Tests;

public sealed class TimedRoutineTests
{
    private static readonly Func<float> Quarter = () => 0.25f;

    [Fact]
    public void EachRoutineActsOnItsFrames()
    {
        // "r2" is a repeat in frame 2, "d4" the completion in frame 4, and "0.5@1" a lerp's value in frame 1.
        Expect("d4", () => RunDelayedCoroutine(1, Note("d"), null, Quarter));
        // Even a zero delay waits for the next frame, whereas a stop condition that already holds
        // completes in frame 0.
        Expect("d1", () => RunDelayedCoroutine(0, Note("d")));
        Expect("d0", () => RunDelayedCoroutine(3, Note("d"), () => true));
        Expect("d0", () => RunDelayedInFramesCoroutine(Note("d"), 0));
        Expect("d2", () => RunDelayedInFramesCoroutine(Note("d"), 2));
        Expect("r0 r1 d2", () => RunInEveryUpdateForAWhileCoroutine(0.5f, Note("r"), Note("d"), null, Quarter));
        // A stop condition ends this routine and the periodic one without "d", but the delayed,
        // forever and lerp routines do complete on it.
        Expect("r0", () => RunInEveryUpdateForAWhileCoroutine(9, Note("r"), Note("d"), From(1)));
        // At 0.25 a frame the first delay ends in frame 1, the 0.5 period repeats every two
        // frames, and 1.25 after the delay is frame 6.
        Expect("r1 r3 r5 d6", () => RunPeriodicallyForAWhileCoroutine(1.25f, 0.5f, Note("r"), 0.25f, Note("d"), null, Quarter));
        Expect("r0 r1", () => RunPeriodicallyForAWhileCoroutine(9, 5, Note("r"), 0, Note("d"), From(1)));
        Expect("r0 r1 d2", () => RunForeverInEveryUpdateCoroutine(Note("r"), Note("d"), From(2)));
        Expect("0@0 0.5@1 1@2 d2", () => LerpCoroutine(NoteValue, Note("d"), null, Quarter, 0.5f));
        Expect("0@0 d1", () => LerpCoroutine(NoteValue, Note("d"), From(1)));
        Expect("1@0 d0", () => LerpCoroutine(NoteValue, Note("d"), durationInSeconds: 0));

        static void Expect(string expected, Func<IEnumerator<Wait>> routine)
        {
            using var host = new HeadlessHost();
            routine().StartCoroutine();
            host.Step(10);
            Assert.Equal(expected, string.Join(' ', host.LogLines));
        }

        static Action Note(string what) => () => Log.Info(what + Clock.Frame);
        static void NoteValue(float t) => Log.Info(FormattableString.Invariant($"{t}@{Clock.Frame}"));
        static Func<bool> From(int frame) => () => Clock.Frame >= frame;
    }

    [Fact]
    public void TheSharedHostAndItsRoutinesEndWithTheScene()
    {
        using var host = new HeadlessHost();
        var routine = WaitForSecondsCoroutine(60).StartCoroutine()!;
        var first = CoroutineManager.Instance;

        Scene.Load(1);
        host.Step();

        Assert.False(routine.IsRunning);
        Assert.NotSame(first, CoroutineManager.Instance);
    }

    [Fact]
    public void ActionsFromAnotherThreadRunInOneFrameWithThoseTheyQueue()
    {
        using var host = new HeadlessHost();
        ThreadDispatcher.Create();
        var ranOn = 0;
        // The outer action queues the inner one only while it runs, so a single Step must also
        // drain what is added meanwhile.
        var other = new Thread(() => ThreadDispatcher.AddAction(
            () => ThreadDispatcher.AddAction(() => ranOn = Environment.CurrentManagedThreadId)));
        other.Start();
        other.Join();

        host.Step();

        Assert.Equal(Environment.CurrentManagedThreadId, ranOn);
    }
}
