namespace Morvaine.Engine;

/// <summary>A side of an obstacle, and how far outside it something lies; a negative gap is behind that side.</summary>
internal readonly record struct Face(Vector2 Normal, float Gap);
