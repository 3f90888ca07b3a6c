namespace Morvaine.Game;

/// <summary>One placed area.</summary>
public sealed record CreatedGround(Creator CREATOR, GroundType GROUND_TYPE, int CREATE_INDEX);
