namespace Multiplayer;

/// <summary>A marker without behaviour. Races use the safe areas of the run.</summary>
public sealed class MPLastSafeArea : Component;
