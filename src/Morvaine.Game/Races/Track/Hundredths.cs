namespace Multiplayer;

/// <summary>The track carries whole numbers only, so that every player runs exactly the same values.</summary>
public static class Hundredths
{
    public static int Draw(float min, float max) => Of(RND.GetFloat(min, max, 2));

    public static int Of(float value) => (int)MathF.Round(value * 100);

    public static float ToValue(int hundredths) => hundredths / 100f;
}
