namespace Morvaine.Game;

public sealed class Trelk : Component
{
    public void SetSwipeControl()
    {
    }

    public void SetHideEnable()
    {
    }

    public void SetMultiJump(bool isEnable)
    {
    }
}
