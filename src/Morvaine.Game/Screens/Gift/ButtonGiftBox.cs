/*
 * Sets up the gift button from GiftStreak: the day markers and the bar at once, the animation flag
 * a second later. SetButtonGiftBox may be called again, which refreshes the bar but not the
 * markers.
 */
namespace Morvaine.Game;

/// <summary>The start menu's view of the streak. It stirs while there is something new behind it.</summary>
public sealed class ButtonGiftBox(ProgressBar slPlayDay, Node daySquareArea, Template daySquare) : Component
{
    private const float AnimationDelay = 1;

    private bool isDaySquaresCreated;

    public void SetButtonGiftBox()
    {
        After(AnimationDelay, ShowGiftBoxAnimation);
        CreateDaySquares();
        SetSlider();
    }

    private void ShowGiftBoxAnimation() =>
        Node.Get<Animator>().SetFlag("IsAnimate", !DefaultDataControl.Instance.IsButtonGiftBoxShowed || GiftStreak.IsComplete);

    private void CreateDaySquares()
    {
        // MarkDays only adds nodes, so a second pass would lay another set over the first.
        if (!isDaySquaresCreated)
            GiftStreak.MarkDays(daySquareArea, daySquare, GiftStreak.Target);
        isDaySquaresCreated = true;
    }

    /// <summary>
    /// A complete streak fills the bar whatever the day count says.
    /// </summary>
    private void SetSlider() => slPlayDay.Value = GiftStreak.IsComplete ? 1 : GiftStreak.ShareOf(GiftStreak.Days);
}
