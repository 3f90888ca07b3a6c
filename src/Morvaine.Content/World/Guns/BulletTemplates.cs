namespace Morvaine.Content;

public static class BulletTemplates
{
    public static Node Bullet() => new("Bullet", new Bullet());
}
