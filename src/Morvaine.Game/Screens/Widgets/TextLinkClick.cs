namespace Morvaine.Game;

/// <summary>Opens the link that is clicked in the label on its node.</summary>
public class TextLinkClick : Component, IClickable
{
    public void OnClick(Vector2 pixel)
    {
        if (Node.Get<Label>().LinkAt(pixel) is { } address)
            Links.Open(address);
    }
}
