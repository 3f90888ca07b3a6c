/*
 * Keeps the race nickname, room settings and wins, whose starting values RecordSetUp replaces.
 */
namespace SimpleSaveLoad;

/// <summary>The race profile.</summary>
[Serializable]
public sealed class MultiplayerData
{
    public string NICK_NAME = MPConstants.LOCKED_MULTIPLAYER_NICK_NAME;
    public RaceCreateData RACE_CREATE_DATA;
    public int TOTAL_WIN_GAME = Unset.Value;
}
