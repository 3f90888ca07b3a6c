namespace Multiplayer;

public sealed class MPTrelk : Component
{
    public bool IsMine { get; set; }

    public bool IsDeath { get; set; }

    public bool IsDisableDeath { get; set; }

    public Player? Owner { get; set; }

    public int ViewID { get; set; }

    public string NickName { get; set; } = "";

    public Colour RivalColour { get; set; }

    public void SwipeDisable()
    {
    }

    public void SetSwipeControl(bool isMine)
    {
    }
}
