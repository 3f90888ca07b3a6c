namespace Morvaine.Engine;

/// <summary>A shape that stops bodies and rays.</summary>
public sealed class Solid : Shape;
