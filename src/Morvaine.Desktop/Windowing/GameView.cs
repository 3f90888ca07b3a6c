namespace Morvaine.Desktop;

/// <summary>
/// The part of the window that the game fills. At any shape from 4:3 to 21:9 that is all of it. A window of another shape
/// gets the largest centred area of the nearest of those shapes, and dark bars beside it or above and below: a wider view
/// would show the world where no allowed screen reaches, past the ends of the ground that is built and further ahead of the
/// cube than other players see, and a taller one would shrink the controls and the texts with its width.
/// </summary>
public static class GameView
{
    public const float NarrowestShape = 4f / 3;
    public const float WidestShape = 21f / 9;

    /// <param name="window">In pixels.</param>
    public static Rect Within(Vector2 window)
    {
        var shape = window.X / window.Y;
        var size = shape switch
        {
            > WidestShape => new Vector2(MathF.Round(window.Y * WidestShape), window.Y),
            < NarrowestShape => new Vector2(window.X, MathF.Round(window.X / NarrowestShape)),
            _ => window,
        };
        return new Rect(Vector2.Truncate((window - size) / 2), size);
    }
}
