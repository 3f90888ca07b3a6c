/*
 * Remembers by which channels the player has shared the game. SetSharedGame turns a share type
 * into its flag in SHARE_DATA and saves the whole record; LoadShareData replaces that record.
 */
namespace Zor.SaveSystem;

public sealed partial class DefaultDataControl
{
    public ShareData SHARE_DATA { get; private set; } = new();

    public bool IsSharedGameDefault
    {
        get => SHARE_DATA.IS_SHARED_GAME_DEFAULT;
        set => SHARE_DATA.IS_SHARED_GAME_DEFAULT = value;
    }

    public bool IsSharedGameFacebook
    {
        get => SHARE_DATA.IS_SHARED_GAME_FACEBOOK;
        set => SHARE_DATA.IS_SHARED_GAME_FACEBOOK = value;
    }

    public bool IsSharedGameInstagram
    {
        get => SHARE_DATA.IS_SHARED_GAME_INSTAGRAM;
        set => SHARE_DATA.IS_SHARED_GAME_INSTAGRAM = value;
    }

    public bool IsSharedGameTwitter
    {
        get => SHARE_DATA.IS_SHARED_GAME_TWITTER;
        set => SHARE_DATA.IS_SHARED_GAME_TWITTER = value;
    }

    public void LoadShareData() => SHARE_DATA = SaveLoad.Instance.LoadData<ShareData>(FileNames.SHARE_DATA_NAME)!;

    public void SaveShareData() => SaveLoad.Instance.SaveData(SHARE_DATA, FileNames.SHARE_DATA_NAME);

    /// <summary>
    /// Flags are only switched on here, so sharing twice by the same channel leaves the same state.
    /// Clearing one takes a write to its property and then SaveShareData.
    /// </summary>
    public void SetSharedGame(ShareTypes shareType)
    {
        switch (shareType)
        {
            case ShareTypes.DEFAULT: IsSharedGameDefault = true; break;
            case ShareTypes.FACEBOOK: IsSharedGameFacebook = true; break;
            case ShareTypes.INSTAGRAM: IsSharedGameInstagram = true; break;
            case ShareTypes.TWITTER: IsSharedGameTwitter = true; break;
        }

        // Runs after the switch for every type, so a type with no case changes no flag but still
        // writes the record.
        SaveShareData();
    }
}
