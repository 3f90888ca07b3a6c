using SkiaSharp;

namespace Morvaine.Engine;

/// <summary>The canvases of one game: lays them out, draws them and hands them the player's input.</summary>
internal sealed class UiSystem
{
    private readonly List<UiCanvas> canvases = [];
    private readonly SKPaint paint = new() { IsAntialias = true };

    public UiSystem() => Fingers = new FingerRouter(this);

    public FingerRouter Fingers { get; }

    /// <summary>Counts the layouts, so that a box knows whether it was in the last.</summary>
    public long Pass { get; private set; }

    public TextField? Focused { get; set; }

    public Action<Control>? Used { get; set; }

    public void Add(UiCanvas canvas)
    {
        Remove(canvas);
        canvas.HasWaited = false;
        canvases.Insert(canvases.FindLastIndex(other => other.LiesBehind(canvas)) + 1, canvas);
    }

    public void Remove(UiCanvas canvas) => canvases.Remove(canvas);

    public void HandleInput()
    {
        var input = Runtime.Current.InputState;
        if (Focused is { IsUsable: false })
            Focused.Blur();
        input.AreKeysTaken = Focused is not null || KeyTaker() is not null;
        foreach (var next in input.Events)
        {
            try
            {
                Handle(next, input.Hover);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        Fingers.Settle();
        Fingers.Hover(input.Hover);
        foreach (var canvas in canvases)
            canvas.HasWaited = canvas.Node.Box.IsRaised && !canvas.Node.Box.IsReachable;
    }

    public void Arrange()
    {
        Pass++;
        var screen = Vector2.Max(Screen.Size, Vector2.One);
        var scales = screen / UiCanvas.ReferenceSize;
        foreach (var canvas in canvases)
        {
            if (canvas.Node.Box.Opacity > 0)
                canvas.Node.Box.ArrangeAsRoot(screen, MathF.Min(scales.X, scales.Y), Pass);
        }
    }

    public void Draw(SKCanvas target)
    {
        foreach (var canvas in canvases)
            Draw(target, canvas.Node.Box, 1);
    }

    public UiBox? HitTest(Vector2 pixel)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].Node.Box.HitTest(pixel) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>Whether a click in the middle of <paramref name="box"/> would reach it.</summary>
    public bool CanClick(UiBox box) =>
        box.IsReachable && box.Node.Find<Control>() is not { IsUsable: false } && HitTest(box.ScreenRect.Centre) == box;

    private void Handle(InputEvent next, Vector2? mouse)
    {
        if (next.Kind == InputEventKind.KeyDown && next.Key == Key.Enter)
            PressMainButton();
        else if (next.Kind == InputEventKind.KeyDown && next.Key == Key.Escape && KeyTaker() is { } taker)
            taker.Dismiss();
        else if (Focused is null || !Focused.Take(next))
            Fingers.Handle(next, mouse);
    }

    // A dialog that covers a screen also keeps the keys from it, and does so from the frame in which it opens, before it
    // has faded in far enough to be laid out: a key pressed then must not work the screen beneath. That first frame only,
    // so that a canvas that is up but stays unseen holds up no screen.
    private static bool KeepsKeys(UiCanvas canvas) =>
        (canvas.TakesKeys || canvas.Node.Box.Blocks) && (canvas.Node.Box.IsReachable || IsOpening(canvas));

    private static bool IsOpening(UiCanvas canvas) =>
        canvas.Node.Box.IsRaised && !canvas.Node.Box.IsReachable && !canvas.HasWaited;

    private UiCanvas? KeyTaker() => canvases.FindLast(KeepsKeys) is { TakesKeys: true } taker ? taker : null;

    private void PressMainButton()
    {
        Focused?.Blur();
        var taker = KeyTaker();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            var main = canvas.Node.AllBelow<Button>().FindLast(button => button.IsMain && CanClick(button.Node.Box));
            main?.Click();
            if (main is not null || canvas == taker || (IsOpening(canvas) && KeepsKeys(canvas)))
                return;
        }
    }

    private void Draw(SKCanvas canvas, UiBox box, float opacity)
    {
        opacity *= box.Opacity * box.Dimming;
        if (opacity <= 0 || (box.Graphics.Count == 0 && box.Children.Count == 0))
            return;
        var place = box.ToParent;
        var area = SKRect.Create(box.Size.X, box.Size.Y);
        canvas.Save();
        canvas.Concat(new SKMatrix(place.M11, place.M21, place.M31, place.M12, place.M22, place.M32, 0, 0, 1));

        // The rows of a long list that are scrolled out of sight cost nothing.
        if (box.Parent?.Scroll is null || !canvas.QuickReject(area))
        {
            foreach (var graphic in box.Graphics)
                graphic.Draw(canvas, paint, opacity);
            if (box.Clips)
                canvas.ClipRect(area);
            foreach (var child in box.Children)
                Draw(canvas, child, opacity);
        }

        canvas.Restore();
    }
}
