namespace Morvaine.Content;

/// <summary>Puts another player's cube behind one's own, and its name at a height that no other name has.</summary>
internal sealed class RivalLook(MPTrelk trelk, CubeParts parts, NameTag tag) : Component
{
    private const float LowestTag = 1;
    private const float TagStep = 0.58f;
    private const int OrdersOfACube = 3;

    protected override void OnStarted()
    {
        if (trelk.IsMine)
            return;

        tag.Node.LocalPosition = new Vector3(0, LowestTag + (TagStep * trelk.RivalIndex), 0);
        tag.Label.Colour = trelk.RivalColour;

        // A white eye would be lost on a bright face.
        foreach (var part in parts.Eye.Node.AllBelow<Sprite>())
            part.Colour = Palette.Ink;
        foreach (var part in parts.Picture.Node.AllBelow<Drawable>().Append(parts.HideBox))
            part.Order -= OrdersOfACube * (trelk.RivalIndex + 1);
    }
}
