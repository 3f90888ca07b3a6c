namespace Morvaine.Game;

public sealed class CaveTrap : Component
{
    public int Lenght { get; set; }

    public bool IsLockTrapWhenPass { get; set; }

    public int ParentGroundCreateIndex { get; set; }

    public int CaveTrapIndex { get; set; }
}
