namespace Morvaine.Engine;

/// <summary>
/// Turns each finger's events into presses, clicks and drags on the box that it went down on. A finger held where nothing
/// answers, or on a box that has gone, presses a box that comes under it, as the run's buttons come under a mouse that was
/// held before they appeared; its lift then clicks nothing, since the press did not begin there. A box that the finger slides
/// onto is not pressed: only going down presses what was there already.
/// </summary>
internal sealed class FingerRouter(UiSystem ui)
{
    private readonly List<Grip> grips = [];

    // Fingers that are down and hold no box.
    private readonly Dictionary<int, LooseFinger> loose = [];

    public int DragThreshold { get; set; } = 10;

    public UiBox? Hovered { get; private set; }

    public void Hover(Vector2? mouse) => Hovered = mouse is { } pixel ? ui.HitTest(pixel) : null;

    public void Handle(InputEvent next, Vector2? mouse)
    {
        var index = IndexOf(next.FingerId);
        switch (next.Kind)
        {
            case InputEventKind.FingerDown when index < 0:
                Press(next.FingerId, next.Point);
                break;
            case InputEventKind.FingerMove when index >= 0:
                Move(index, next.Point);
                break;
            case InputEventKind.FingerMove when loose.TryGetValue(next.FingerId, out var finger):
                finger.At = next.Point;
                break;
            case InputEventKind.FingerUp when index >= 0:
                Lift(index, next.Point);
                break;
            case InputEventKind.FingerUp:
                loose.Remove(next.FingerId);
                break;
            case InputEventKind.FocusLost:
                loose.Clear();
                while (grips.Count > 0)
                    Lift(0, null);
                break;
            case InputEventKind.Wheel when mouse is { } pixel && ui.HitTest(pixel) is { IsReachable: true } box:
                Nearest<ScrollView>(box)?.Turn(next.Point);
                break;
        }
    }

    /// <summary>After the frame's events: a finger lets go of a box that has gone, and presses one that came under it.</summary>
    public void Settle()
    {
        for (var i = grips.Count - 1; i >= 0; i--)
        {
            var grip = grips[i];
            if (grip.Box.IsReachable || grip.Dragged is not null)
                continue;
            grips.RemoveAt(i);
            Release(grip.Box);
            loose[grip.FingerId] = new LooseFinger(grip.At);
        }

        foreach (var (fingerId, finger) in loose)
        {
            var box = ui.HitTest(finger.At) is { IsReachable: true } reached ? reached : null;

            // Where the finger was at the last settling is under the box too unless the finger slid onto it, which it may
            // have done in the frame in which the box came.
            if (box is null || box == finger.Under || IsHeld(box) || ui.HitTest(finger.Settled) != box)
            {
                (finger.Settled, finger.Under) = (finger.At, box);
                continue;
            }

            loose.Remove(fingerId);
            grips.Add(new Grip(fingerId, box, finger.At, finger.At, IsLate: true));
            Tell<IPressable>(box, finger.At, static (handler, at) => handler.OnPress(at));
        }
    }

    private static T? Nearest<T>(UiBox? box)
        where T : class => box is null ? null : box.Node.Find<T>() ?? Nearest<T>(box.Parent);

    private static void Tell<T>(UiBox box, Vector2 pixel, Action<T, Vector2> call, bool isOwed = false)
    {
        var components = box.Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T handler && (isOwed ? components[i].IsAlive() : components[i].IsRunning))
                call(handler, pixel);
        }
    }

    private static void Release(UiBox box) =>
        Tell<IPressable>(box, default, static (handler, _) => handler.OnRelease(), isOwed: true);

    private int IndexOf(int fingerId)
    {
        var index = grips.Count - 1;
        while (index >= 0 && grips[index].FingerId != fingerId)
            index--;
        return index;
    }

    private void Press(int fingerId, Vector2 pixel)
    {
        var box = ui.HitTest(pixel);
        if (ui.Focused is { } field && field.Node != box?.Node)
            field.Blur();
        if (box is not { IsReachable: true } || IsHeld(box))
        {
            loose[fingerId] = new LooseFinger(pixel);
            return;
        }

        grips.Add(new Grip(fingerId, box, pixel, pixel));
        Tell<IPressable>(box, pixel, static (handler, at) => handler.OnPress(at));
    }

    private bool IsHeld(UiBox box)
    {
        foreach (var grip in grips)
        {
            if (grip.Box == box)
                return true;
        }

        return false;
    }

    private void Move(int index, Vector2 pixel)
    {
        var grip = grips[index] = grips[index] with { At = pixel };
        if (grip.Dragged is null && Vector2.Distance(pixel, grip.Start) > DragThreshold
            && Nearest<IDraggable>(grip.Box) is Component { IsRunning: true } dragged)
        {
            grips[index] = grip = grip with { Dragged = dragged };
            if (!grip.IsPressing)
                Release(grip.Box);
            ((IDraggable)dragged).OnDragBegin(grip.Start);
        }

        if (grip.Dragged is IDraggable handler and Component { IsRunning: true })
            handler.OnDrag(pixel);
    }

    /// <param name="pixel">Null for a finger that was taken away.</param>
    private void Lift(int index, Vector2? pixel)
    {
        var grip = grips[index];
        grips.RemoveAt(index);
        if (grip.IsPressing)
            Release(grip.Box);
        if (grip.Dragged.IsAlive())
            ((IDraggable)grip.Dragged).OnDrop();
        else if (pixel is { } at && !grip.IsLate && ui.HitTest(at) == grip.Box && grip.Box.IsReachable)
            Tell<IClickable>(grip.Box, at, static (handler, where) => handler.OnClick(where));
    }

    /// <param name="At">Where the finger was last.</param>
    /// <param name="IsLate">The finger was down before the box came under it.</param>
    private readonly record struct Grip(
        int FingerId, UiBox Box, Vector2 Start, Vector2 At, Component? Dragged = null, bool IsLate = false)
    {
        public bool IsPressing => Dragged is null || Dragged.Node == Box.Node;
    }

    private sealed class LooseFinger(Vector2 at)
    {
        public Vector2 At { get; set; } = at;

        /// <summary>Where it was at the last settling.</summary>
        public Vector2 Settled { get; set; } = at;

        /// <summary>The box that was under it then, which it was not let press.</summary>
        public UiBox? Under { get; set; }
    }
}
