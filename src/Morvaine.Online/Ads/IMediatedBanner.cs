using Morvaine.Engine;

namespace Morvaine.Online;

public interface IMediatedBanner : IMediatedFormat
{
    event Action<string, AdInfo>? Clicked;

    /// <summary>A banner that exists already keeps its place.</summary>
    void Create(string unit, BannerPlace place);

    void SetBackground(string unit, Colour colour);

    /// <summary>Names the banner's spot in the reports.</summary>
    void SetPlacement(string unit, string name);

    void Hide(string unit);

    void Destroy(string unit);
}
