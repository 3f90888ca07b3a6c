/*
 * Looks up the booster's name in the current language and leaves the showing to MessagePanel,
 * which first cancels a hide still under way.
 */
namespace Morvaine.Game;

/// <summary>Names the booster that is running.</summary>
public sealed class PanelMessage : MessagePanel<PanelMessage>
{
    public void SetMessage(GameMessages message) => Show(message switch
    {
        GameMessages.SAFE_GROUNDS => LanguageControl.Instance.GetText(DynamicTextKeys.SAFE_GROUND),
        GameMessages.INVISIBLE => LanguageControl.Instance.GetText(DynamicTextKeys.INVISIBLE),
        GameMessages.MATRIX => LanguageControl.Instance.GetText(DynamicTextKeys.MATRIX),
        _ => "",
    });
}
