namespace Multiplayer;

/// <summary>The place for remote calls about the race as a whole. There are none so far.</summary>
public sealed class GameRPC : Component;
