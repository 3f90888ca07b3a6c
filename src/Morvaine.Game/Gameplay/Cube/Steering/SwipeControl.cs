namespace Morvaine.Game;

/// <summary>Swipes on the left half of the screen steer, for as long as the finger stays down; taps on the right jump.</summary>
public class SwipeControl : Component
{
    private readonly TouchData touchData0 = new();
    private readonly TouchData touchData1 = new();
    private InputBase inputControl = null!;
    private bool isMoveRight;
    private bool isMoveLeft;
    private int touchCount;

    /// <summary>The pixels that a swipe must exceed.</summary>
    public int SWIPE_SENSITIVITY { get; set; } = GameConstants.SWIPE_SENSITIVITY_DEFAULT;

    // Asked each time, since the window can be resized in the middle of a run.
    private static int HALF_SCREEN => (int)Screen.Size.X / 2;

    protected override void OnCreated() => inputControl = Node.Get<InputBase>();

    protected override void OnInput()
    {
        ReleaseIfLifted(touchData0);
        ReleaseIfLifted(touchData1);
        var touches = Input.Fingers;
        touchCount = touches.Length;
        for (var i = 0; i < touchCount; i++)
        {
            if (Ui.IsOver(touches[i].Position))
                return;
            Handle(touches[i]);
        }

        if (isMoveRight)
            inputControl.MoveRight();
        if (isMoveLeft)
            inputControl.MoveLeft();
    }

    private static void StationaryTouch(TouchData slot, float x) => slot.TOUCH_START_POS_X = x;

    private void Handle(Finger touch)
    {
        if (touch.Phase == FingerPhase.Began)
            TouchBegin(touch);
        else if (SlotOf(touch.Id) is not { IS_MOVE: true } slot)
            return;
        else if (touch.Phase == FingerPhase.Moved)
            MoveTouch(slot, touch.Position.X);
        else
            StationaryTouch(slot, touch.Position.X);
    }

    private TouchData? SlotOf(int fingerId) =>
        touchData0.FINGER_ID == fingerId ? touchData0 : touchData1.FINGER_ID == fingerId ? touchData1 : null;

    private void TouchBegin(Finger touch)
    {
        if (SlotOf(TouchData.NoFinger) is not { } slot)
            return;
        slot.FINGER_ID = touch.Id;
        slot.IS_MOVE = touch.Position.X < HALF_SCREEN;
        slot.TOUCH_START_POS_X = touch.Position.X;
        if (!slot.IS_MOVE)
            JumpTouch();
    }

    private void JumpTouch() => inputControl.Jump();

    private void MoveTouch(TouchData slot, float x)
    {
        var swipe = x - slot.TOUCH_START_POS_X;
        if (MathF.Abs(swipe) <= SWIPE_SENSITIVITY)
            return;
        isMoveRight = swipe > 0;
        isMoveLeft = swipe < 0;
        slot.TOUCH_START_POS_X = x;
    }

    // Also catches a finger that was lifted over a button, or while the pause had this control switched off.
    private void ReleaseIfLifted(TouchData slot)
    {
        foreach (var touch in Input.Fingers)
        {
            if (touch.Id == slot.FINGER_ID && touch.Phase is FingerPhase.Moved or FingerPhase.Resting)
                return;
        }

        if (!slot.IS_EMPTY)
            TouchUp(slot);
    }

    private void TouchUp(TouchData slot)
    {
        if (slot.IS_MOVE)
        {
            isMoveRight = isMoveLeft = false;
            inputControl.MoveStop();
        }

        slot.IS_MOVE = false;
        slot.FINGER_ID = TouchData.NoFinger;
    }
}
