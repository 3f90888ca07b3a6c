/*
 * Selects the countdown that PanelRaceMessage runs, and whether it has sounds.
 */
namespace Multiplayer;

public enum RaceMessages
{
    RACE_START,
    WAIT_FOR_CONTINUE,
}
