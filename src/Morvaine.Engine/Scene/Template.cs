namespace Morvaine.Engine;

/// <summary>Builds a fresh tree that is not yet in the scene.</summary>
public delegate Node Template();
