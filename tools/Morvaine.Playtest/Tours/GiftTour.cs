namespace Morvaine.Playtest;

/// <summary>Comes back day after day until the box is there, and opens it.</summary>
public sealed class GiftTour : ITour
{
    public void Walk(Tourist tourist)
    {
        var game = tourist.Start();
        game.ComeBackDaily(2);
        tourist.Shot("button");
        tourist.ClickAndShoot("DAILY GIFT", "streak", after: 1.2);
        game.ComeBackDaily(2);
        tourist.ClickAndShoot("DAILY GIFT", "box", after: 2.2);
        tourist.ClickAndShoot("Box", "opened");
    }
}
