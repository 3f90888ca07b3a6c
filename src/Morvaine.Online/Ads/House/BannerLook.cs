/*
 * Describes how a banner looks and turns its place into an anchor.
 */
using System.Numerics;
using Morvaine.Engine;

namespace Morvaine.Online;

/// <param name="Width">Null spans the screen.</param>
public sealed record BannerLook(BannerPlace Place, float? Width = BannerLook.StandardWidth, Colour Background = default)
{
    public const float StandardWidth = 320;

    /// <summary>
    /// Column and row, halved: BottomLeft is 6, so (0, 2) becomes (0, 1).
    /// </summary>
    public Vector2 Anchor => new Vector2((int)Place % 3, (int)Place / 3) / 2;
}
