namespace Morvaine.Content;

public static class ThingTemplate
{
    public static Node Build() => new("ThingTemplate");

    public static Node BuildForRace() => new("ThingTemplate");
}
