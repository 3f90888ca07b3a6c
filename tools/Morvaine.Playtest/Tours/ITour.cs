namespace Morvaine.Playtest;

/// <summary>
/// A walk through some screens by real input, with a picture of each. Every class that implements this is found, and is
/// named after itself: <c>ShopTour</c> is "shop".
/// </summary>
public interface ITour
{
    void Walk(Tourist tourist);
}
