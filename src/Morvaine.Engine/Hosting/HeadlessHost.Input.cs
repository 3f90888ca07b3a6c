/*
 * Feeds keys, text and a single finger under the mouse's id to the game, where each gesture queues
 * its events and then steps frames, so an exception logged in them is thrown from the gesture.
 */
namespace Morvaine.Engine;

// Hold and Release only queue their event; the gestures step the frames that they need.
public sealed partial class HeadlessHost
{
    private const int DragFrames = 8;

    public InputFeed InputFeed => Runtime.InputFeed;

    public void Hold(Key key) => InputFeed.KeyDown(key);

    public void Release(Key key) => InputFeed.KeyUp(key);

    public void Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        InputFeed.KeyDown(key, modifiers);
        InputFeed.KeyUp(key);
        Step(2);
    }

    public void Type(string text)
    {
        InputFeed.Text(text);
        Step();
    }

    public void Tap(Vector2 pixel)
    {
        InputFeed.FingerDown(Finger.MouseId, pixel);
        InputFeed.FingerUp(Finger.MouseId, pixel);
        Step(2);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        InputFeed.FingerDown(Finger.MouseId, from);
        Step();
        for (var i = 1; i <= DragFrames; i++)
        {
            // With 8 frames the moves run from 1/8 of the way to exactly the end; i starts at 1
            // because the finger already went down at the start.
            InputFeed.FingerMove(Finger.MouseId, Vector2.Lerp(from, to, (float)i / DragFrames));
            Step();
        }

        InputFeed.FingerUp(Finger.MouseId, to);
        Step();
    }
}
