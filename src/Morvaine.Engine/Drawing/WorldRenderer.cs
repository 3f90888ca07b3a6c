/*
 * Holds the registered drawables and paints those in the camera's view, once per call to Draw.
 * Draw clears the canvas, readies the painter, has Gather fill and sort the shown list, renders
 * its entries, then empties it for the next call. Remove relies on the slot that Add stored in the
 * drawable.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Morvaine.Engine;

/// <summary>Draws what the camera sees, back to front.</summary>
internal sealed class WorldRenderer
{
    private readonly List<Drawable> drawables = [];
    private readonly List<Entry> shown = [];
    private Painter? painter;
    private long nextSerial;

    public Camera? Camera { get; set; }

    public void Add(Drawable drawable)
    {
        drawable.Slot = drawables.Count;
        drawable.Serial = nextSerial++;
        drawables.Add(drawable);
    }

    public void Remove(Drawable drawable)
    {
        // The last drawable takes the freed slot, so nothing is searched or shifted: removing slot
        // 1 of 4 moves slot 3 there. The list may lose its order, since Serial settles ties.
        var last = drawables[^1];
        last.Slot = drawable.Slot;
        drawables[last.Slot] = last;
        drawables.RemoveAt(drawables.Count - 1);
    }

    public void Draw(SKCanvas canvas, Vector2 size)
    {
        canvas.Clear(Camera?.Background.WithAlpha(1).ToSkia() ?? SKColors.Black);
        if (Camera is not { Size: > 0 } camera)
            return;

        painter ??= new Painter();
        painter.Begin(canvas, size, camera);
        Gather(painter.View, camera.Node.Position.Z);
        foreach (var entry in shown)
            DrawOne(entry.Drawable, painter);
        shown.Clear();
    }

    private static void DrawOne(Drawable drawable, Painter painter)
    {
        var saved = painter.Canvas.Save();
        try
        {
            drawable.Render(painter);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        // Drops whatever state the drawable left on the canvas, even if it threw halfway, so the
        // next starts clean.
        painter.Canvas.RestoreToCount(saved);
    }

    private void Gather(Rect view, float nearest)
    {
        foreach (var drawable in drawables)
        {
            var depth = drawable.Node.Position.Z;
            if (depth >= nearest && drawable.ShowsIn(view))
                shown.Add(new Entry(drawable, drawable.Order, depth, drawable.Serial));
        }

        CollectionsMarshal.AsSpan(shown).Sort();
    }

    private readonly record struct Entry(Drawable Drawable, int Order, float Depth, long Serial) : IComparable<Entry>
    {
        /// <summary>
        /// Lower Order comes first, then greater depth: of 5 and 2, -5 sorts before -2, so the
        /// nearer is painted over the farther.
        /// </summary>
        public int CompareTo(Entry other) => (Order, -Depth, Serial).CompareTo((other.Order, -other.Depth, other.Serial));
    }
}
