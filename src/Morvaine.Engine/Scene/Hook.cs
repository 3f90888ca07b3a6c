namespace Morvaine.Engine;

/// <summary>The calls that the engine makes on a component.</summary>
[Flags]
internal enum Hook
{
    None = 0,
    Created = 1 << 0,
    Enabled = 1 << 1,
    Started = 1 << 2,
    Step = 1 << 3,
    Update = 1 << 4,
    LateUpdate = 1 << 5,
    Disabled = 1 << 6,
    Destroyed = 1 << 7,
    AppPaused = 1 << 8,
    AppResumed = 1 << 9,
    AppQuit = 1 << 10,
    Input = 1 << 11,
}
