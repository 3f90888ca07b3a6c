namespace Multiplayer;

public sealed class MPTrelk : Component
{
    public bool IsMine { get; set; }

    public bool IsDeath { get; set; }

    public bool IsDisableDeath { get; set; }

    public Player? Owner { get; set; }
}
