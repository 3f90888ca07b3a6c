namespace Morvaine.Game;

/// <summary>One placed roof segment.</summary>
public sealed record CreatedRoof(Creator CREATOR, RoofType ROOF_TYPE, int CREATE_INDEX);
