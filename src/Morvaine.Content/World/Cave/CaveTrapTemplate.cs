namespace Morvaine.Content;

public static class CaveTrapTemplate
{
    public static Node Build() => new("CaveTrapTemplate", new CaveTrap());
}
