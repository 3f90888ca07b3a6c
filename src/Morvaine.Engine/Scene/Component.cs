using System.Collections.Concurrent;
using System.Reflection;

namespace Morvaine.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="Engine.Node"/>. When a tree comes to life, all its components are created, then
/// all are enabled; each is started before its first frame. An exception in a hook is logged and the frame goes on.
/// </summary>
public abstract partial class Component : Entity
{
    private static readonly ConcurrentDictionary<Type, Hook> RepeatingHooksByType = new();

    private Node? node;
    private bool isCreated;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");

    /// <summary>While off, the component gets no steps or updates. Its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (isCreated)
                RefreshRunning();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsStarted { get; private set; }

    /// <summary>The repeating hooks whose lists hold this component now.</summary>
    internal Hook Listed { get; set; }

    /// <summary>Routines started under an earlier number have been stopped.</summary>
    internal int RoutineEra { get; private set; }

    internal Hook RepeatingHooks => RepeatingHooksByType.GetOrAdd(GetType(), FindRepeatingHooks);

    /// <summary>
    /// Runs <paramref name="steps"/> up to its first wait at once. The routine ends when this component is destroyed or
    /// its node is deactivated; on an inactive node it does not start.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps) => Runtime.Current.Routines.Start(this, steps);

    /// <summary>Calls <paramref name="action"/> after <paramref name="seconds"/> of game time, as a routine.</summary>
    public Routine After(float seconds, Action action)
    {
        return Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines() => RoutineEra++;

    public override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Dismantle();
        node?.Remove(this);
    }

    /// <summary>Brings components in line with their nodes, after those were activated or deactivated.</summary>
    internal static void Refresh(List<Component> components)
    {
        foreach (var component in components)
            component.RefreshCreation();
        foreach (var component in components)
            component.RefreshRunning();
    }

    internal void AttachTo(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"This {GetType().Name} is on {node} already.");

    internal void Start()
    {
        if (IsStarted || !IsRunning || IsLeaving())
            return;
        IsStarted = true;
        Node.Graph!.Schedule(this);
        Call(Hook.Started);
    }

    internal void Dismantle()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        StopRoutines();
        if (!isCreated)
            return;
        RefreshRunning();
        Call(Hook.Destroyed);
    }

    internal void Call(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>The node's world placement changed. Comes once, and again only after the placement has been read.</summary>
    internal virtual void OnMoved()
    {
    }

    /// <summary>Once, when the node is first active in the scene; also for a disabled component.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, before the first step or update.</summary>
    protected virtual void OnStarted()
    {
    }

    /// <summary>Once a frame, before its physics steps: what is steered from here answers in this very frame.</summary>
    protected virtual void OnInput()
    {
    }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnStep()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>After every update and routine of the frame.</summary>
    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    /// <summary>The window lost (true) or regained (false) the focus. The loop goes on either way.</summary>
    protected virtual void OnAppPause(bool isPaused)
    {
    }

    protected virtual void OnAppQuit()
    {
    }

    // Most components do nothing each frame; only those that override a repeating hook are put on its list.
    private static Hook FindRepeatingHooks(Type type)
    {
        const BindingFlags Overridable = BindingFlags.Instance | BindingFlags.NonPublic;
        return If(nameof(OnInput), Hook.Input) | If(nameof(OnStep), Hook.Step)
            | If(nameof(OnUpdate), Hook.Update) | If(nameof(OnLateUpdate), Hook.LateUpdate);

        Hook If(string name, Hook hook) =>
            type.GetMethod(name, Overridable, Type.EmptyTypes)!.DeclaringType == typeof(Component) ? Hook.None : hook;
    }

    // What is destroyed before it began, such as the second copy of a manager, never begins.
    private bool IsLeaving() => IsDestroyed || IsDoomed || Node.IsDoomedWithAncestors;

    private void RefreshCreation()
    {
        if (!Node.IsActiveInScene)
        {
            StopRoutines();
        }
        else if (!isCreated && !IsLeaving())
        {
            isCreated = true;
            Call(Hook.Created);
        }
    }

    private void RefreshRunning()
    {
        var shouldRun = isCreated && Enabled && !IsDestroyed && Node.IsActiveInScene;
        if (shouldRun == IsRunning || (shouldRun && !IsStarted && IsLeaving()))
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            Node.Graph!.Schedule(this);
        Call(shouldRun ? Hook.Enabled : Hook.Disabled);
    }

    private void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.Update: OnUpdate(); break;
            case Hook.Input: OnInput(); break;
            case Hook.Step: OnStep(); break;
            case Hook.LateUpdate: OnLateUpdate(); break;
            case Hook.Created: OnCreated(); break;
            case Hook.Enabled: OnEnabled(); break;
            case Hook.Started: OnStarted(); break;
            case Hook.Disabled: OnDisabled(); break;
            case Hook.Destroyed: OnDestroyed(); break;
            case Hook.AppPaused: OnAppPause(true); break;
            case Hook.AppResumed: OnAppPause(false); break;
            case Hook.AppQuit: OnAppQuit(); break;
        }
    }
}
