namespace Morvaine.Game;

public sealed class CubePoint : Component
{
    public void SetCubePointValue(int value)
    {
    }
}
