namespace Morvaine.Content;

public static class BonusTemplates
{
    public static Node Invisible() => new("BonusTemplates", new BonusInvisible());

    public static Node SpeedUp() => new("BonusTemplates", new BonusSpeedUp());
}
