namespace Morvaine.Playtest;

/// <summary>A thorn robot on its ground. Its heading is 0 while it stands.</summary>
internal sealed record Robot(Area Ground, Vector2 Position, int Heading, float Speed);
