/*
 * Remembers which direction is held and repeats that move to the registered cube at each input
 * step, while a jump or a stop is passed on once. The cube's input control sets IC and clears
 * IsDeath when it starts, and the cube's death sets IsDeath again. While the panel is not live,
 * move, jump and stop calls neither reach the cube nor change the held direction.
 */
namespace Morvaine.Game;

/// <summary>The on-screen buttons. They steer whichever cube registered last.</summary>
public sealed class PanelButtons : Sole<PanelButtons>
{
    private const int Boosters = 3;

    private bool isMoveLeft;
    private bool isMoveRight;

    /// <summary>Left, right, jump and the booster bar.</summary>
    public required IReadOnlyList<Node> buttons { get; init; }

    public InputBase? IC { get; set; }

    public bool IsMine { get; set; } = true;

    public bool IsDeath { get; set; }

    private bool IsLive => IsMine && !IsDeath;

    public void MoveLeft() => Hold(Directions.LEFT);

    public void MoveRight() => Hold(Directions.RIGHT);

    public void Jump()
    {
        if (IsLive)
            IC?.Jump();
    }

    public void MoveStop()
    {
        Hold(Directions.NONE);
        if (IsLive)
            IC?.MoveStop();
    }

    public void Death()
    {
        IsDeath = true;
        // Cleared directly, because Hold ignores calls once IsDeath is set. A direction held at
        // the moment of death would otherwise carry over to the next cube.
        isMoveLeft = isMoveRight = false;
    }

    public void SetButtonsVisibility(bool isHideBoosters)
    {
        // The first three nodes show only in the button control type; the fourth, the booster bar,
        // follows the argument whatever the control type.
        for (var i = 0; i < Boosters; i++)
            buttons[i].Active = DefaultDataControl.Instance.ControlType == ControlTypes.BUTTONS;
        buttons[Boosters].Active = !isHideBoosters;
    }

    /// <summary>Puts the buttons where the player arranged them. One whose place was never saved stays where it is.</summary>
    public void AdjustButtons()
    {
        var layout = SaveLoad.Instance.LoadData<ButtonPosititonsData>(FileNames.BUTTON_POSITIONS_DATA_NAME);
        // Zip pairs by index, so this order must match that of the buttons. Without a saved layout
        // all four places are null and nothing moves.
        SV2?[] places = [layout?.LEFT_CURRENT, layout?.RIGHT_CURRENT, layout?.JUMP_CURRENT, layout?.BOOSTERS_CURRENT];
        foreach (var (button, place) in buttons.Zip(places))
        {
            if (place is { IsSaved: true } saved)
                button.Box.Offset = new Vector2(saved.x, saved.y);
        }
    }

    protected override void OnInput()
    {
        if (IsLive && isMoveRight)
            IC?.MoveRight();
        if (IsLive && isMoveLeft)
            IC?.MoveLeft();
    }

    private void Hold(Directions direction)
    {
        // Both flags are set together, so a new direction replaces the old one: RIGHT gives
        // (false, true) even if left was held, and NONE clears both.
        if (IsLive)
            (isMoveLeft, isMoveRight) = (direction == Directions.LEFT, direction == Directions.RIGHT);
    }
}
