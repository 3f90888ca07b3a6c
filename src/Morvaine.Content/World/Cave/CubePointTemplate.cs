namespace Morvaine.Content;

public static class CubePointTemplate
{
    public static Node Build() => new("CubePointTemplate", new CubePoint());
}
