/*
 * The order is data: TrelkSounds plays a random jump clip for JUMP and otherwise uses the value
 * minus one as an index, so CHECKPOINT, which is 2, plays misc[1]. Inserting or moving a name
 * shifts the clips of those after it.
 */
namespace Morvaine.Game;

public enum TrelkSoundIndex
{
    JUMP,
    ENERGY_BOX_COLLECT,
    CHECKPOINT,
    DEATH,
    CREATE,
    CREATE_ERROR,
    LEVEL_END,
    POWER_JUMP,
    ENERGY_BOX_CONVERT,
    BONUS_INVISIBLE,
    EMP,
    ELECTRIC,
    SLOW_MO,
    PLAYER_IN,
    COUNTDOWN,
    RACE_START,
}
