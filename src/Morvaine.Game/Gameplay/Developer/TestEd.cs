namespace Morvaine.Game;

/// <summary>A component that does nothing, for trying out tools.</summary>
public sealed class TestEd : Component;
