/*
 * Offers timed routines as iterators, which do nothing until they are stepped through. The wait
 * for seconds and the periodic routine are built on RunInEveryUpdateForAWhileCoroutine and share
 * its way of counting time. A nested routine that is interrupted ends only itself, and the outer
 * one decides what follows. Instance supplies a host for the game, and OnCreated keeps it to one.
 * Time comes from deltaTimeFunction where the caller gives one, otherwise from TimeHelper.
 */
namespace DevezEdariz.Utilities;

/// <summary>Builds timed routines, and hosts those that have no owner. The host and its routines end with the scene.</summary>
public sealed class CoroutineManager : Component
{
    private static readonly PerGame<CoroutineManager?> s_instance = new();
    private static readonly PerGame<bool> s_isQuitting = new();

    // One wait for every routine that steps with the physics; it holds nothing of any game.
    private static readonly Wait s_waitForFixedUpdate = Wait.Step;

    /// <summary>Made on demand, except while the game is closing.</summary>
    public static CoroutineManager? Instance
    {
        get
        {
            // Callers must be ready for null; a node added now would join a game that is closing.
            if (s_isQuitting.Value)
                return null;
            // Adding the node has OnCreated fill s_instance, which is why it is read again below.
            // The IsAlive test also replaces a host that ended with its scene.
            if (!s_instance.Value.IsAlive())
                Scene.Add(new Node(nameof(CoroutineManager), new CoroutineManager()));
            return s_instance.Value;
        }
    }

    /// <summary>An interruption only cuts the wait short: the action still runs.</summary>
    public static IEnumerator<Wait> RunDelayedCoroutine(
        float delayInSeconds, Action? action, Func<bool>? interruptCondition = null, Func<float>? deltaTimeFunction = null)
    {
        yield return Wait.For(WaitForSecondsCoroutine(delayInSeconds, deltaTimeFunction, interruptCondition));
        action?.Invoke();
    }

    public static IEnumerator<Wait> RunDelayedInFramesCoroutine(Action? action, int delayInFrames = 1)
    {
        yield return Wait.For(WaitForFramesCoroutine(delayInFrames));
        action?.Invoke();
    }

    /// <summary>Lasts at least a frame, unless it is interrupted.</summary>
    public static IEnumerator<Wait> WaitForSecondsCoroutine(
        float duration, Func<float>? deltaTimeFunction = null, Func<bool>? interruptCondition = null) =>
        RunInEveryUpdateForAWhileCoroutine(duration, null, null, interruptCondition, deltaTimeFunction);

    public static IEnumerator<Wait> WaitForFramesCoroutine(int delayInFrames = 1)
    {
        // A delay of zero or less ends without waiting a frame.
        for (var i = 0; i < delayInFrames; i++)
            yield return Wait.Frame;
    }

    /// <summary>An interruption skips <paramref name="completedAction"/>.</summary>
    public static IEnumerator<Wait> RunInEveryUpdateForAWhileCoroutine(
        float duration,
        Action? actionToRepeat,
        Action? completedAction = null,
        Func<bool>? interruptCondition = null,
        Func<float>? deltaTimeFunction = null)
    {
        deltaTimeFunction ??= TimeHelper.DeltaTimeFunc;
        var elapsed = 0f;
        do
        {
            // The current frame counts before any wait: with a duration of 1 and steps of 0.4,
            // elapsed runs 0.4, 0.8, 1.2, so the action takes three turns.
            elapsed += deltaTimeFunction();
            if (Holds(interruptCondition))
                yield break;
            actionToRepeat?.Invoke();
            yield return Wait.Frame;
        }
        while (elapsed < duration);
        completedAction?.Invoke();
    }

    /// <summary>An interruption is noticed after the action's next turn, and skips <paramref name="completedAction"/>.</summary>
    public static IEnumerator<Wait> RunPeriodicallyForAWhileCoroutine(
        float duration,
        float period,
        Action? actionToRepeat,
        float firstTimeDelay = 0,
        Action? completedAction = null,
        Func<bool>? interruptCondition = null,
        Func<float>? deltaTimeFunction = null)
    {
        var deltaTime = deltaTimeFunction ?? TimeHelper.DeltaTimeFunc;
        // The delay is not part of the duration. An interruption ends only the delay, so the
        // action still has its first turn.
        if (firstTimeDelay > 0)
            yield return Wait.For(WaitForSecondsCoroutine(firstTimeDelay, deltaTime, interruptCondition));

        var total = 0f;
        // The time function is asked twice a frame, here for the total and in the inner routine
        // for the period, so calling it must not change its answer.
        Action count = () => total += deltaTime();
        Func<bool> isOver = () => total >= duration || Holds(interruptCondition);
        do
        {
            actionToRepeat?.Invoke();
            if (Holds(interruptCondition))
                yield break;
            // The condition isOver cuts the last period short: with a duration of 1, a period of
            // 0.75 and steps of 0.25, the action runs at 0 and 0.75, and the routine completes at
            // 1.
            yield return Wait.For(RunInEveryUpdateForAWhileCoroutine(period, count, null, isOver, deltaTime));
        }
        while (total < duration);
        completedAction?.Invoke();
    }

    /// <summary>
    /// Without a condition the routine never ends by itself; with one, the interruption is the
    /// normal end, and completedAction runs.
    /// </summary>
    public static IEnumerator<Wait> RunForeverInEveryUpdateCoroutine(
        Action? actionToRepeat, Action? completedAction = null, Func<bool>? interruptCondition = null)
    {
        while (!Holds(interruptCondition))
        {
            actionToRepeat?.Invoke();
            yield return Wait.Frame;
        }

        completedAction?.Invoke();
    }

    /// <summary>Hands out 0 first and exactly 1 last. An interruption skips that 1 but still completes.</summary>
    public static IEnumerator<Wait> LerpCoroutine(
        Action<float>? lerpAction,
        Action? completedAction = null,
        Func<bool>? interruptCondition = null,
        Func<float>? deltaTimeFunction = null,
        float durationInSeconds = 1,
        bool useFixedUpdate = false)
    {
        if (lerpAction is null)
        {
            Log.Error("LerpCoroutine --> lerpAction cannot be null!");
            yield break;
        }

        deltaTimeFunction ??= useFixedUpdate ? TimeHelper.FixedDeltaTimeFunc : TimeHelper.DeltaTimeFunc;
        // Starting at 1 skips the loop for a duration of zero or less, and with it a division by
        // zero.
        var t = durationInSeconds > 0 ? 0f : 1f;
        while (t < 1 && !Holds(interruptCondition))
        {
            lerpAction(t);
            t += deltaTimeFunction() / durationInSeconds;
            yield return useFixedUpdate ? s_waitForFixedUpdate : Wait.Frame;
        }

        // The sum can overshoot, as in 0.9 + 0.2, so the last value is given as a plain 1. An
        // interrupted loop leaves t below 1.
        if (t >= 1)
            lerpAction(1);
        completedAction?.Invoke();
    }

    // A second host destroys its own object.
    protected override void OnCreated()
    {
        if (s_instance.Value.IsAlive())
            Node.Destroy();
        else
            s_instance.Value = this;
    }

    protected override void OnAppQuit() => s_isQuitting.Value = true;

    private static bool Holds(Func<bool>? condition) => condition is not null && condition();
}
