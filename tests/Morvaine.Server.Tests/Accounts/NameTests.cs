/*
 * Checks which Unicode text may serve as a name and how unfit text is cleaned. The same strings go
 * through ShownText.IsName and a room's FindFault, so the two must agree. Invisible characters are
 * judged by their place: a joiner inside a word or emoji is accepted, while direction marks, stray
 * zero-width characters and names with nothing visible are refused.
 */
using Morvaine.Protocol;

namespace Morvaine.Server.Tests;

public sealed class NameTests
{
    /// <summary>
    /// The flag in the last row is a base emoji with tag characters closed by U+E007F; without that
    /// end the tags are refused below.
    /// </summary>
    [Theory]
    [InlineData("Ann")]
    [InlineData("ışık 玩家")]
    [InlineData("می\u200Cخواهم")]
    [InlineData("\U0001F468\u200D\U0001F469\u200D\U0001F467")]
    [InlineData("क्षत्रिय")]
    [InlineData("Zoe\u0308 \u2764\uFE0F")]
    [InlineData("\U0001F3F4\U000E0067\U000E0062\U000E0073\U000E0063\U000E0074\U000E007F Iain")]
    public void ANameThatReadsAsWrittenIsTaken(string name)
    {
        Assert.True(ShownText.IsName(name));
        Assert.Null(Room(name).FindFault());
    }

    [Theory]
    [InlineData("\u202Egnp.exe")]
    [InlineData("Ann\u200B")]
    [InlineData("\u2066Ann\u2069")]
    [InlineData("A\u00ADnn")]
    [InlineData("Ann\U000E0041\U000E0042")]
    [InlineData("\U0001F3F4\U000E0067\U000E0062\U000E0073\U000E0063\U000E0074 hidden")]
    [InlineData("\U0001F3F4\U000E0068\U000E0069\U000E0064\U000E0065\U000E0020\U000E0069\U000E0074\U000E007F")]
    [InlineData("Ann\tLee")]
    [InlineData("Ann\u2028Lee")]
    [InlineData("   ")]
    [InlineData("\u3164")]
    [InlineData("\u115F\u1160 \uFFA0")]
    [InlineData("\u2800")]
    [InlineData("\u0301\u0308")]
    public void ANameThatHidesOrShowsNothingIsRefused(string name)
    {
        Assert.False(ShownText.IsName(name));
        Assert.Equal(RoomError.BadRoomName, Room(name).FindFault());
    }

    [Fact]
    public void ANicknameLosesWhatWouldHideOrTurnItAndHalfAPairIsNoName()
    {
        // The joiner U+200D stays, while the direction mark, the zero-width space and the line
        // break go.
        Assert.Equal("Ann\u200Dx", RoomProtocol.CleanNickname("\u202EAnn\u200D\u200Bx\n"));
        string scotland = "\U0001F3F4\U000E0067\U000E0062\U000E0073\U000E0063\U000E0074\U000E007F";
        // The finished flag is kept whole; the unfinished one loses its tags and keeps its base
        // emoji.
        Assert.Equal($"{scotland}Iain\U0001F3F4", RoomProtocol.CleanNickname($"{scotland}Iain\U0001F3F4\U000E0069\U000E0074"));

        // Test data cannot carry a broken pair, so it is here.
        Assert.False(ShownText.IsName("Ann\uD800"));
    }

    [Theory]
    [InlineData("Ann\u200B\u200E", "Ann")]
    [InlineData("\u202Egnp.exe", "gnp.exe")]
    [InlineData("\u2066Ann\u2069 A\u00ADnn\U000E0041", "Ann Ann")]
    [InlineData("Zoe\u0308\u2060 \u2764\uFE0F", "Zoe\u0308 \u2764\uFE0F")]
    [InlineData("\u3164\u200B", "")]
    [InlineData("\u0301\u200F", "")]
    [InlineData("Ann", "Ann")]
    public void ANameFromBeforeTheRuleReadsAsItShowedOrIsLeftToChoose(string stored, string clean)
    {
        Assert.Equal(clean, AccountNames.Clean(stored));
        // Cleaning yields either a valid name or an empty string, which means that nothing visible
        // was left.
        Assert.True(clean == "" || AccountNames.IsName(clean));
        Assert.Equal("Ann\uFFFD", AccountNames.Clean("Ann\uD800"));
    }

    /// <summary>
    /// The other options stay fixed and raise no fault, so the name alone decides the result.
    /// </summary>
    private static RoomOptions Room(string name) => new(name, 4, new Dictionary<string, string>(), []);
}
