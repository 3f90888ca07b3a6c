namespace Morvaine.Content;

public static class WaterArea
{
    public static Node Build() => new("WaterArea", new ThingCreator());
}
