/*
 * Puts an unlocked mode's button in a spotlight by moving it from the menu onto Stage, above the
 * dimming. FocusToItem starts a routine that waits for the button to stand still, then dims, sets
 * the texts and lifts it; ButtonOk returns it and closes the panel. Both stop a running routine
 * before calling PutBack, or it could lift the button afterwards. parentOld ties the steps
 * together: it is set just while the button is on Stage.
 */
namespace Morvaine.Game;

/// <summary>Dims the start menu around a mode's button when that unlocks.</summary>
public sealed class PanelItemFocus : Component
{
    /// <summary>The name of the child of a button that points at it.</summary>
    public const string ArrowsName = "Focus Arrows";

    public const float CloseSeconds = 0.2f;

    private const float SettleCheckSeconds = 0.05f;
    private const float DimAlpha = 222 / 255f;

    private Node? targetItem;
    private FocusItems targetFocusItem;
    private Node? parentOld;

    public required Node childItems { get; init; }

    public required TextChanger TextHeader { get; init; }

    public required TextChanger TextDescription { get; init; }

    /// <summary>Holds the button above the dimming, and is moved to where the button stood.</summary>
    public required Node Stage { get; init; }

    private Image Dimming => Node.Get<Image>();

    /// <summary>
    /// The button must have a child of this name, as First throws when none matches.
    /// </summary>
    private Node Arrows => targetItem!.Children.First(child => child.Name == ArrowsName);

    public void FocusToItem(Node targetItem, FocusItems focusItem)
    {
        StopRoutines();
        // Must run before targetItem is replaced, because it returns the button held in that
        // field.
        PutBack();
        Node.Get<Animator>().SetFlag("IsClosing", false);
        BackButtonController.Instance.CurrentMenu = Menus.ITEM_FOCUS;
        Dimming.Enabled = true;
        (this.targetItem, targetFocusItem) = (targetItem, focusItem);
        MyAdManager.HideBanner();
        Run(Focus(targetItem));
    }

    public void ButtonOk()
    {
        MyAdManager.ShowBanner();
        StopRoutines();
        PutBack();
        Node.Get<Animator>().SetFlag("IsClosing", true);
        // The node stays active for this long so that the closing animation can be seen.
        After(CloseSeconds, () => Node.Active = false);
        BackButtonController.Instance.CurrentMenu = Menus.START;
    }

    private IEnumerator<Wait> Focus(Node target)
    {
        // The menu is still sliding in.
        Vector3 before;
        // Compares positions 0.05 seconds apart, since a button measured on the move would put
        // Stage in the wrong place.
        do
        {
            before = target.Position;
            yield return Wait.Seconds(SettleCheckSeconds);
        }
        while (!target.Position.IsAt(before));

        Dimming.Colour = Colour.Black.WithAlpha(DimAlpha);
        childItems.Active = true;
        SetTexts();
        Lift(target);
    }

    /// <summary>
    /// A value other than BUTTON_TRELK_BIRD gets the 10X texts, so a new item needs a branch of its
    /// own.
    /// </summary>
    private void SetTexts()
    {
        var (header, description) = targetFocusItem == FocusItems.BUTTON_TRELK_BIRD
            ? (DynamicTextKeys.TRELK_BIRD_UNLOCKED, DynamicTextKeys.YOU_CAN_COLLECT_MORE_CUBE_POINTS)
            : (DynamicTextKeys.TEN_X_CHALLENGE_UNLOCKED, DynamicTextKeys.EARN_10X_CUBE_POINTS);
        TextHeader.SetText(LanguageControl.Instance.GetText(header));
        TextDescription.SetText(LanguageControl.Instance.GetText(description));
    }

    private void Lift(Node target)
    {
        var box = target.Box;
        // Turns pixels into the units Stage is placed in: 300 pixels at 2 pixels per unit give
        // 150.
        var corner = box.ScreenRect.Min / box.PixelsPerUnit;
        Stage.At(Anchor.TopLeft, corner.X, corner.Y).Sized(box.Size.X, box.Size.Y);
        // Must be read before SetParent, which replaces it.
        parentOld = target.Parent;
        box.IsInteractive = false;
        target.SetParent(Stage);
        Arrows.Active = true;
    }

    // The player may dismiss the spotlight before it has taken the button.
    private void PutBack()
    {
        if (parentOld is null)
            return;
        targetItem!.Box.IsInteractive = true;
        targetItem.SetParent(parentOld);
        targetItem.LocalPosition = Vector3.Zero;
        Arrows.Active = false;
        parentOld = null;
    }
}
