namespace Morvaine.Desktop.Tests;

/// <summary>The desktop's opener, played by stand-ins that end as a desktop's would.</summary>
public sealed class SystemOpenerTests : IDisposable
{
    private static readonly Uri Address = new("https://example.org/a page?b=1;c");

    private readonly TempFolder folder = new();

    // The opener of a desktop without a browser ends with 3, and one that fails to open ends with 4.
    [LinuxTheory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    public void TheAddressIsTakenOnlyWhenTheOpenerEndsWell(int exit, bool isTaken)
    {
        var opener = StandIn($"echo \"$@\" > \"{folder["asked"]}\"; echo 'no method available' >&2; exit {exit}");
        Assert.Equal(isTaken, SystemOpener.Run(opener, Address).GetAwaiter().GetResult());
        Assert.Equal(Address.AbsoluteUri, File.ReadAllText(folder["asked"]).TrimEnd('\n'));
    }

    /// <summary>A desktop's opener that stays until the browser it started closes has opened the address.</summary>
    [LinuxFact]
    public void AnOpenerStillRunningAfterItsPatienceHasTakenTheAddress()
    {
        var ended = folder["ended"];
        var opener = StandIn($"for i in $(seq 200); do [ -e \"{ended}\" ] || [ ! -e \"$0\" ] && exit 3; sleep 0.1; done; exit 3");
        try
        {
            Assert.True(SystemOpener.Run(opener, Address).GetAwaiter().GetResult());
        }
        finally
        {
            File.WriteAllText(ended, "");
        }
    }

    [LinuxFact]
    public void AMissingOpenerTakesNothing() =>
        Assert.False(SystemOpener.Run(folder["no-such-opener"], Address).GetAwaiter().GetResult());

    public void Dispose() => folder.Dispose();

    private string StandIn(string script)
    {
        StandIns.Write(folder["opener"], script);
        return folder["opener"];
    }
}
