/*
 * Holds a robot and a game type, without acting on either.
 */
namespace Morvaine.Game;

public sealed class RobotThornTrigger : Component
{
    public RobotThornBase? robotThorn { get; set; }

    public GameType Game_Type { get; set; }
}
