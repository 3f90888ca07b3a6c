namespace Morvaine.Content;

public static class LaserHeadTemplate
{
    public static Node Build() => new("LaserHeadTemplate", new LaserHead());
}
