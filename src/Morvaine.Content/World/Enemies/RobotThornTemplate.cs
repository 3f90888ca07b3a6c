namespace Morvaine.Content;

public static class RobotThornTemplate
{
    public static Node Build() => new("RobotThornTemplate", new RobotThornBase());

    public static Node BuildForRace() => new("RobotThornTemplate", new RobotThornBase());
}
