namespace Multiplayer;

/// <summary>One player in the room's list.</summary>
public sealed class PlayerItem : Component
{
    public required Label textPlayerName { get; init; }

    /// <summary>Marks the local player's row, since two players may share a name.</summary>
    public required Node OwnMark { get; init; }

    public Player? Player { get; private set; }

    public void SetPlayer(Player player)
    {
        Player = player;
        textPlayerName.Text = PlayerNames.Shorten(player.Nickname);
        OwnMark.Active = player.IsLocal;
    }
}
