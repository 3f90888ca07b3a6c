namespace Morvaine.Game;

public sealed class WallGun : Component
{
    public void SetWallGun(Vector3 gunPos, Vector3 targetBoardPos, Directions createDir, float bulletSpeed, float repeatTime)
    {
    }
}
