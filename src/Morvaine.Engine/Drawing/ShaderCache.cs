using SkiaSharp;

namespace Morvaine.Engine;

/// <summary>The shaders of fills with their tints mixed in, which draws far faster than tinting each pixel.</summary>
internal sealed class ShaderCache
{
    private const int Capacity = 768;

    // Tints are rounded, so that a fade needs few shaders and finds them again the next time.
    private const float TintSteps = 63;

    private readonly Dictionary<(Fill Fill, Colour Tint), SKShader> shaders = [];

    public SKShader Get(Fill fill, Colour colour)
    {
        var tint = new Colour(Round(colour.R), Round(colour.G), Round(colour.B));
        if (shaders.TryGetValue((fill, tint), out var shader))
            return shader;
        if (shaders.Count == Capacity)
        {
            foreach (var old in shaders.Values)
                old.Dispose();
            shaders.Clear();
        }

        return shaders[(fill, tint)] = fill.MakeShader(tint);
    }

    private static float Round(float channel) => MathF.Round(channel * TintSteps) / TintSteps;
}
