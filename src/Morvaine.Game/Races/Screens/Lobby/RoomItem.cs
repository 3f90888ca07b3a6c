/*
 * Shows one room listing as a row in the lobby. SetRoomItem has to come first: it stores the
 * listing and the settings read from it, and the private setters then write the labels and icons
 * from those two fields. SelectRoomItem colours the row and hands it to PanelLobby, while
 * UnSelectRoomItem only puts the colour back.
 */
using Morvaine.Protocol;

namespace Multiplayer;

/// <summary>One open room in the lobby's list.</summary>
public sealed class RoomItem : Component
{
    private RoomListing roomInfo = null!;

    public required Label TextName { get; init; }

    public required Label TextPrice { get; init; }

    public required Label TextDistance { get; init; }

    public required Label TextPlayerCounts { get; init; }

    /// <summary>By <see cref="ObstacleTypes"/>.</summary>
    public required IReadOnlyList<Node> obstacleIcons { get; init; }

    public required Image imagePasswordIcon { get; init; }

    public required Image imageSyncObstacleIcon { get; init; }

    public required IReadOnlyList<Image> imagesSelection { get; init; }

    /// <summary>A faint colour: that of the selected row, and of an icon that does not apply.</summary>
    public required Colour colorSelect { get; init; }

    public required Colour ColorDefault { get; init; }

    /// <summary>Of an icon that applies.</summary>
    public required Colour ColorIcon { get; init; }

    public RaceCreateData RCD { get; private set; }

    /// <param name="listing">One whose settings have been found sound.</param>
    public void SetRoomItem(RoomListing listing)
    {
        // The result is not looked at because the listing must already be sound. The price and
        // distance indexes read here go straight into the tables of MPConstants.
        RaceRoom.TryRead(listing, out var settings);
        (roomInfo, RCD) = (listing, settings);
        // The setters take no arguments, so both fields have to be filled before the first of them
        // runs.
        SetRoomName();
        SetPriceText();
        SetDistanceText();
        SetPlayerCountsText();
        SetObstacles();
        SetPasswordIcon();
        SetSyncObstacleIcon();
    }

    public void SelectRoomItem()
    {
        SetSelectionColor(colorSelect);
        PanelLobby.Instance.SelectRoomItem(this);
    }

    public void UnSelectRoomItem() => SetSelectionColor(ColorDefault);

    private void SetRoomName() => TextName.Text = RaceTexts.RoomName(RCD.name);

    private void SetPriceText() => TextPrice.Text = RaceTexts.Price(MPConstants.RACE_PRICES[RCD.priceIndex]);

    private void SetDistanceText() => TextDistance.Text = RaceTexts.Distance(MPConstants.RACE_DISTANCES[RCD.distanceIndex]);

    private void SetPlayerCountsText() => TextPlayerCounts.Text = $"{roomInfo.PlayerCount}/{roomInfo.MaxPlayers}";

    /// <summary>
    /// Icon and flag are matched by position, so the settings need a flag for each icon.
    /// </summary>
    private void SetObstacles()
    {
        foreach (var (index, icon) in obstacleIcons.Index())
            icon.Active = RCD.obstacles[index];
    }

    private void SetPasswordIcon() => imagePasswordIcon.Colour = RCD.password == "" ? colorSelect : ColorIcon;

    /// <summary>
    /// The icon stays visible either way, and only its colour tells whether the setting is on.
    /// </summary>
    private void SetSyncObstacleIcon() => imageSyncObstacleIcon.Colour = RCD.isSyncObstacle ? ColorIcon : colorSelect;

    private void SetSelectionColor(Colour colour)
    {
        foreach (var image in imagesSelection)
            image.Colour = colour;
    }
}
