namespace Morvaine.Game;

/// <summary>One ray of a vision cone: where it ends, its angle, and the distance of its hit (0 for a miss).</summary>
public readonly record struct ViewCastInfo(Vector3 point, float angle, float dst);
