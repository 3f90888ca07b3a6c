/*
 * Gives race cubes a ground check type of their own, adding nothing to GroundCheck.
 */
namespace Multiplayer;

public sealed class MPGroundCheck : GroundCheck;
