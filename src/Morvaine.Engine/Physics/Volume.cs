namespace Morvaine.Engine;

/// <summary>A shape that stops nothing and reports the shapes that enter and leave it, however fast they pass.</summary>
public sealed class Volume : Shape;
