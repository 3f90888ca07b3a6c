namespace Morvaine.Content;

public static class WallGunArea
{
    public static Node Build() => new("WallGunArea", new ThingCreator());
}
