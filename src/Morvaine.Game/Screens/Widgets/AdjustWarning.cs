namespace Morvaine.Game;

/// <summary>Marks the hint of the button layout editor.</summary>
public sealed class AdjustWarning : Component;
