namespace Multiplayer;

/// <summary>The leg that a race eye's body is on.</summary>
public enum MoveDecide
{
    MOVE_TO_RIGHT,
    MOVE_TO_LEFT,
    FOLLOW_TRELK_MINE,
    FOLLOW_TRELK_OTHER,
}
