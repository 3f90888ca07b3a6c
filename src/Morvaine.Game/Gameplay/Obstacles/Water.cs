namespace Morvaine.Game;

public sealed class Water : Component
{
    public void SetWaterWidth(float waterWidth, float waterHeight)
    {
    }
}
