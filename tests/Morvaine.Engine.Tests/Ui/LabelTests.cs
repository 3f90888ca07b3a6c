/*
 * Checks how labels shrink, wrap, find links and report faults, and what a changing label
 * allocates. Line breaks cannot be read directly, so the tests wrap part of the text in a link and
 * ask LinkAt which places it covers. Widths are measured first on an unwrapped label, which keeps
 * the numbers independent of the font.
 */
using SkiaSharp;

namespace Morvaine.Engine.Tests;

public sealed class LabelTests : UiTest
{
    [Theory]
    [InlineData("Short", 200, 24, false, false)]
    [InlineData("Somewhat too long for it", 150, 24, false, false)]
    [InlineData("Far too long a text for so small a box as this", 150, 24, false, true)]
    [InlineData("Far too long a text for so small a box as this", 150, 100, true, false)]
    [InlineData("متابعة เล่นต่อ 続ける 계속 ဆက်လက် Tiếp tục\u0007\t", 600, 24, false, false)]
    public void TextShrinksOrWrapsBeforeItOverflows(string text, float width, float height, bool wraps, bool overflows)
    {
        // The second case fits by shrinking, the third is too long even so, and the fourth fits
        // the same text by wrapping in a taller box. The last mixes scripts with a bell and a tab,
        // which must not count as missing glyphs.
        var label = new Label(Style, text) { Wraps = wraps };
        Show(Box("Text", label).Sized(width, height));

        Assert.Equal((overflows, false), (label.Overflows, label.MissesGlyph));
    }

    [Theory]
    [InlineData(false, null)]
    [InlineData(true, "a")]
    public void WrappedLinesComeOutAboutEquallyLongUnlessTheyFillTheirWidth(bool fillsLines, string? reachedAtThreeQuarters)
    {
        const string Text = "<link=\"a\">one two three four five six seven end</link>";
        var line = new Label(Style, Text);
        var paragraph = new Label(Style, Text) { Wraps = true, FillsLines = fillsLines, Align = Anchor.TopLeft };
        Show(Box("Line", line));
        var whole = line.Node.Box.ScreenRect;
        // At 95 percent of the full width the text needs two lines. Balanced lines end near the
        // middle, so the place at three quarters is empty; a filled first line reaches beyond it.
        Show(Box("Paragraph", paragraph).Sized(whole.Width * 0.95f, 100));

        // The link tells how far the first line reaches.
        string? LinkAt(float share) => paragraph.LinkAt(paragraph.Node.Box.ScreenRect.Min + new Vector2(whole.Width * share, 8));
        Assert.Equal(("a", reachedAtThreeQuarters), (LinkAt(0.3f), LinkAt(0.75f)));
    }

    // After the particle は the next word begins. Nothing inside the katakana word ブースター may end a line, nor inside the
    // verb 引っ込める, whose kana between its two kanji is no ending.
    [Theory]
    [InlineData(false, "ブースター")]
    [InlineData(true, "ブースター")]
    [InlineData(false, "引っ込める")]
    [InlineData(true, "引っ込める")]
    public void JapaneseBreaksBetweenWordsAndNotInsideOne(bool fillsLines, string word)
    {
        // Both words have five characters and the ending four, so this line is nine full-width
        // characters long. It is the longest line the paragraph should need.
        var line = new Label(Style, word + "をつかう");
        Show(Box("Line", line));
        var longest = line.Node.Box.ScreenRect.Width;
        var text = $"ランは<link=\"w\">{word}</link>をつかう";
        var paragraph = new Label(Style, text) { Wraps = true, FillsLines = fillsLines, Align = Anchor.TopLeft };
        // Room for about nine and a half characters, while the whole text has twelve, so it must
        // break once.
        Show(Box("Paragraph", paragraph).Sized(longest * 1.05f, 200));

        var (character, lineHeight) = (longest / 9, Style.Size * 1.2f);
        string? LinkAt(float characters, int row) =>
            paragraph.LinkAt(paragraph.Node.Box.ScreenRect.Min + new Vector2(character * characters, lineHeight * (row + 0.5f)));
        // The first row ends after its three characters, so there is no link at 3.5. The second
        // row holds the word from its first character to its fifth.
        Assert.Equal((null, "w", "w"), (LinkAt(3.5f, 0), LinkAt(0.5f, 1), LinkAt(4.5f, 1)));
    }

    [Fact]
    public void FaultsNameAMissingGlyphAndAnOverfullColumn()
    {
        // U+0378 is assigned to no character, so no font is expected to draw it. In the column,
        // Tall leaves 10 of 100 for a label with text of size 20.
        Show(
            Box("Unassigned", new Label(Style, "\u0378")),
            Flowing(Flow.Column, Box("Tall").Tall(90), Box("Pushed", new Label(Style, "out"))).Tall(100));

        Assert.Collection(
            Host.TextFaults(),
            fault => Assert.Contains("Unassigned misses a glyph", fault),
            fault => Assert.Contains("Pushed overflows", fault));
    }

    [Theory]
    [InlineData(false, "https://a.example/?x=1")]
    [InlineData(true, null)]
    public void LinksAreFoundUnlessTheTextIsPlain(bool isPlain, string? expected)
    {
        // A plain label shows the tags as text, so there is no link to find.
        var label = new Label(Style, "See <link=\"https://a.example/?x=1\">the whole page</link> now") { IsPlain = isPlain };
        Show(Box("Text", label));
        var place = label.Node.Box.ScreenRect;

        Assert.Equal(expected, label.LinkAt(place.Centre));
        // Four pixels from the left edge lies in "See", before the link.
        Assert.Null(label.LinkAt(place.Centre with { X = place.X + 4 }));
    }

    [Fact]
    public void RunningFiguresAreLaidOutAndDrawnWithoutAllocating()
    {
        var meter = new Label(Style);
        Show(Flowing(Flow.Column, new Image { Outline = Colour.White },
            Box("Head", new Label(Style, "DISTANCE")), Box("Meter", meter)));
        using var surface = SKSurface.Create(new SKImageInfo(16, 16));
        var canvas = surface.Canvas;
        // A first run lets whatever is built once be built before the measuring starts.
        Count(100, 300);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Count(300, 500);
        // The average over the 200 measured frames, in bytes.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 200, 0, 64);
        Assert.Equal("49<size=50>.9m", meter.Text);

        void Count(int from, int to)
        {
            // The buffer is reused for each number. From 100 to 499 tenths the whole part has two
            // digits and exactly overwrites the leading zeros; 99 would leave one behind and read
            // 90.
            Span<char> line = stackalloc char[32];
            for (var tenths = from; tenths < to; tenths++)
            {
                "00<size=50>.0m".CopyTo(line);
                (tenths / 10).TryFormat(line, out _);
                // Index 12 is the digit after the point: two digits, nine characters of tag, then
                // the point at 11.
                line[12] = (char)('0' + (tenths % 10));
                meter.SetFigures(line[..14]);
                Host.Runtime.Frame(Host.FrameLength, canvas);
            }
        }
    }
}
