namespace Morvaine.Content;

/// <summary>The game's name, as the splash and the start menu set it.</summary>
internal static class Wordmark
{
    public static Node Build() => Kit.Stack(
            Kit.Text(Words.Fixed("TRELK"), new TextStyle(86, 900, Palette.Text) { Spacing = 0.03f }).At(Anchor.TopLeft),
            Kit.Text(Words.Fixed("MORVAINE"), new TextStyle(28, 700, Palette.Amber) { Spacing = 0.62f }).At(Anchor.BottomLeft, 4))
        .Named("Wordmark").Tall(128);
}
