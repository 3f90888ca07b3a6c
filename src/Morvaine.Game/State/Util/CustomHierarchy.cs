namespace Morvaine.Game;

/// <summary>Marks a node that only groups others. It does nothing.</summary>
public sealed class CustomHierarchy : Component;
