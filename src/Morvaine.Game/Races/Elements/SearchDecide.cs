namespace Multiplayer;

/// <summary>What a race eye's head is doing.</summary>
public enum SearchDecide
{
    SEARCH_TO_RIGHT,
    SEARCH_TO_LEFT,
    FOLLOW_TRELK_MINE,
    FOLLOW_TRELK_OTHER,
}
