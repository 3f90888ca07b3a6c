/*
 * Shows the drawn gift as one of four nodes: cube points, free play, booster or booster upgrade.
 * OpenGiftBox calls ShowGift after the gift is given, and ShowGift works from selectedGift and
 * Amount alone. It only switches a node on, so it counts on HideAllGiftTypes having cleared all
 * four when the panel was shown.
 */
namespace Morvaine.Game;

// What the opened box shows.
public sealed partial class PanelGiftBox
{
    public required Node giftCP { get; init; }

    public required Label TextCPAmount { get; init; }

    public required Node giftFreePlay { get; init; }

    public required Image imageFreePlayIcon { get; init; }

    public required Icon sp10XIcon { get; init; }

    public required Icon spTrelkBirdIcon { get; init; }

    public required Node giftBooster { get; init; }

    public required Image imageBoosterIcon { get; init; }

    public required Label TextBoosterAmount { get; init; }

    public required Node giftBoosterUpgrade { get; init; }

    public required Image imageBoosterUpgradeIcon { get; init; }

    public required Icon spBoosterGroundSafe { get; init; }

    public required Icon spBoosterInvisible { get; init; }

    public required Icon spBoosterSlowMo { get; init; }

    public required Icon spBoosterKillThings { get; init; }

    public void HideAllGiftTypes() =>
        giftCP.Active = giftFreePlay.Active = giftBooster.Active = giftBoosterUpgrade.Active = false;

    /// <summary>
    /// Sorts the gift in the same order as GiveGift, so that what is shown matches what was given.
    /// What is neither a booster nor a free play counts as cube points, and that includes the CP_0
    /// of a draw that found nothing.
    /// </summary>
    private void ShowGift()
    {
        if (selectedGift.Booster() is { } booster)
        {
            ShowBooster(booster);
        }
        else if (selectedGift is GiftTypes.BOOSTER_FREE_PLAY_TRELK_BIRD or GiftTypes.BOOSTER_FREE_PLAY_10X_CHALLENGE)
        {
            var isBird = selectedGift == GiftTypes.BOOSTER_FREE_PLAY_TRELK_BIRD;
            giftFreePlay.Active = true;
            imageFreePlayIcon.Icon = isBird ? spTrelkBirdIcon : sp10XIcon;
            SetDescriptionText(Text(DynamicTextKeys.GIFT_PLAY_I0I), [isBird ? "TRELK BIRD" : "10X CHALLENGE"]);
        }
        else
        {
            giftCP.Active = true;
            TextCPAmount.Text = $"{Amount}";
            SetDescriptionText(Text(DynamicTextKeys.I0I_CUBE_POINTS), [Amount]);
        }
    }

    private void ShowBooster(BoosterTypes booster)
    {
        // The last arm stands for KILL_THINGS, the one other booster that GiftTable.Booster
        // returns.
        var (picture, name) = booster switch
        {
            BoosterTypes.GROUND_SAFE => (spBoosterGroundSafe, DynamicTextKeys.SAFE_GROUND),
            BoosterTypes.INVISIBLE => (spBoosterInvisible, DynamicTextKeys.INVISIBLE),
            BoosterTypes.SLOW_MO => (spBoosterSlowMo, DynamicTextKeys.MATRIX),
            _ => (spBoosterKillThings, DynamicTextKeys.KILL_EYES),
        };
        (selectedGift.IsUpgrade() ? giftBoosterUpgrade : giftBooster).Active = true;
        // Both images and the amount are set whichever node is up. For BOOSTER_UPGRADE_SLOW_MO the
        // upgrade node comes on with the slow motion icon and the MATRIX text.
        imageBoosterIcon.Icon = imageBoosterUpgradeIcon.Icon = picture;
        TextBoosterAmount.Text = $"+{Amount}";
        SetDescriptionText(Text(name));
    }
}
