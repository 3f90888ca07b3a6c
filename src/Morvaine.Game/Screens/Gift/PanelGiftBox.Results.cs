namespace Morvaine.Game;

// What the opened box shows.
public sealed partial class PanelGiftBox
{
    public required Node GiftCP { get; init; }

    public required Label TextCPAmount { get; init; }

    public required Node GiftFreePlay { get; init; }

    public required Image ImageFreePlayIcon { get; init; }

    public required Icon Sp10XIcon { get; init; }

    public required Icon SpTrelkBirdIcon { get; init; }

    public required Node GiftBooster { get; init; }

    public required Image ImageBoosterIcon { get; init; }

    public required Label TextBoosterAmount { get; init; }

    public required Node GiftBoosterUpgrade { get; init; }

    public required Image ImageBoosterUpgradeIcon { get; init; }

    public required Icon SpBoosterGroundSafe { get; init; }

    public required Icon SpBoosterInvisible { get; init; }

    public required Icon SpBoosterSlowMo { get; init; }

    public required Icon SpBoosterKillThings { get; init; }

    public void HideAllGiftTypes() =>
        GiftCP.Active = GiftFreePlay.Active = GiftBooster.Active = GiftBoosterUpgrade.Active = false;

    private void ShowGift()
    {
        if (selectedGift.Booster() is { } booster)
        {
            ShowBooster(booster);
        }
        else if (selectedGift is GiftTypes.BOOSTER_FREE_PLAY_TRELK_BIRD or GiftTypes.BOOSTER_FREE_PLAY_10X_CHALLENGE)
        {
            var isBird = selectedGift == GiftTypes.BOOSTER_FREE_PLAY_TRELK_BIRD;
            GiftFreePlay.Active = true;
            ImageFreePlayIcon.Icon = isBird ? SpTrelkBirdIcon : Sp10XIcon;
            SetDescriptionText(Text(DynamicTextKeys.GIFT_PLAY_I0I), [isBird ? "TRELK BIRD" : "10X CHALLENGE"]);
        }
        else
        {
            GiftCP.Active = true;
            TextCPAmount.Text = $"{Amount}";
            SetDescriptionText(Text(DynamicTextKeys.I0I_CUBE_POINTS), [Amount]);
        }
    }

    private void ShowBooster(BoosterTypes booster)
    {
        var (picture, name) = booster switch
        {
            BoosterTypes.GROUND_SAFE => (SpBoosterGroundSafe, DynamicTextKeys.SAFE_GROUND),
            BoosterTypes.INVISIBLE => (SpBoosterInvisible, DynamicTextKeys.INVISIBLE),
            BoosterTypes.SLOW_MO => (SpBoosterSlowMo, DynamicTextKeys.MATRIX),
            _ => (SpBoosterKillThings, DynamicTextKeys.KILL_EYES),
        };
        (selectedGift.IsUpgrade() ? GiftBoosterUpgrade : GiftBooster).Active = true;
        ImageBoosterIcon.Icon = ImageBoosterUpgradeIcon.Icon = picture;
        TextBoosterAmount.Text = $"+{Amount}";
        SetDescriptionText(Text(name));
    }
}
