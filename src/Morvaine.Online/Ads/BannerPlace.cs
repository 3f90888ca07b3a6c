/*
 * Lists nine places row by row; BannerLook calculates with the values, so their order matters.
 */
namespace Morvaine.Online;

public enum BannerPlace
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
