namespace Multiplayer;

/// <summary>In a race it only ever counts the invisibility after a respawn.</summary>
public sealed class MPTrelkCounter : TrelkCounter;
