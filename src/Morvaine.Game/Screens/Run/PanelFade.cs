namespace Morvaine.Game;

public sealed class PanelFade : Sole<PanelFade>
{
    public void EMPEffect()
    {
    }
}
