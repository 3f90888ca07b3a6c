namespace Multiplayer;

/// <summary>Tells a player who has been sent back to the lobby why, until it is dismissed.</summary>
public sealed class CallOffNotice : Component
{
    public required Label Header { get; init; }

    public required Label Reason { get; init; }

    /// <summary>Says that nothing was paid, which is so for every reason but one.</summary>
    public required Node Unpaid { get; init; }

    public void Show(RaceCallOff reason)
    {
        var isLetGo = reason == RaceCallOff.LetGo;
        Header.Text = RaceTexts.Translate(isLetGo ? "NO CONNECTION" : "RACE CALLED OFF");
        Unpaid.Active = !isLetGo;
        Reason.Text = RaceTexts.Translate(reason switch
        {
            RaceCallOff.PlayerLeft => "A player left before the start.",
            RaceCallOff.BadTrack => "The track could not be built.",
            RaceCallOff.NotReady => "A player was not ready in time.",
            _ => "The connection was lost.",
        });
        Node.Get<Animator>().SetFlag("IsShow", true);
    }

    /// <summary>As closing a popup does, this reconnects when the service is down.</summary>
    public void Close()
    {
        if (BackButtonController.Instance.IsMessagePopupShowing)
            return;
        Node.Get<Animator>().SetFlag("IsShow", false);
        if (!Rooms.IsConnected)
            NetworkManager.Instance.ConnectBehindPopup();
    }
}
