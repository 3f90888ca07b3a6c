namespace Morvaine.Content;

/// <summary>The cube of a race. One's own is black, as ever; the others are bright, and carry their names.</summary>
public static class RaceCubeTemplate
{
    // None of them kills, is mud or is a reward.
    private static readonly Colour[] RivalColours = [Colour.Hex(0x6FB7FF), Colour.Hex(0x8BEA9A), Colour.Hex(0xF4B6DC)];

    public static Node Build()
    {
        var parts = new CubeParts();
        var children = parts.Children(
            new MPBodyControl { Picture = parts.Picture, MoveTrail = parts.MoveTrail },
            new MPGroundCheck(),
            new MPCornerHideControl { hideBox = parts.HideBox },
            new MPTrelkCounter());
        var tag = new NameTag();
        var trelk = new MPTrelk
        {
            CreateEffect = CubeEffects.Create,
            DeathEffect = CubeEffects.Death,
            canvasName = tag.Node,
            NameText = tag.Label,
            spriteRenderers = [parts.HideBox],
            Pictures = [parts.Picture.Node, parts.MoveTrail.Node],
            RivalColours = RivalColours,
        };
        return new Node(
            RaceCalls.CubeTemplate,
            new Body(),
            new NetworkedObject(),
            new PositionSync(),
            trelk,
            new TrelkRPC { DeathEffect = () => CubeEffects.Death(trelk.RivalColour), eye = parts.Eye },
            new MPMovement { eye = parts.Eye, MoveTrail = parts.MoveTrail },
            new MPInputControl(),
            new MPSwipeControl { Enabled = false },
            new KeyControl { Enabled = false },
            new RivalLook(trelk, parts, tag))
            .With(children)
            .With(tag.Node);
    }

    /// <summary>Only a picture: it stands on the start line behind the lobby.</summary>
    public static Node Dummy() =>
        new("Trelk MP Dummy", WorldArt.Block(1, 1, corner: 0.03f), CubeParts.EyeNode(new EyeGeneral(), Palette.Text));
}
