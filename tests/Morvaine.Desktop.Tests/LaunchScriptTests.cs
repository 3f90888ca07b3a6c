namespace Morvaine.Desktop.Tests;

/// <summary>
/// The scripts that set up a machine and start the game, run in a copy of the repository whose dotnet, dpkg and apt are
/// stand-ins that note what they were asked.
/// </summary>
public sealed class LaunchScriptTests : IDisposable
{
    /// <summary>
    /// The default for INSTALLED: with all of these present, install_missing has nothing to do. A
    /// package added to the script's lists must be added here too, or the test that expects silence
    /// fails.
    /// </summary>
    private const string Installed = "fontconfig fonts-inter fonts-noto-core fonts-noto-cjk libgl1 libgl1-mesa-dri libx11-6 "
        + "libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6 libasound2 libicu72 libssl3 ca-certificates xvfb "
        + "xdotool";

    // As ./test does it, with its strict settings.
    private const string InstallAll = "set -euo pipefail; source tools/prerequisites.sh; "
        + "install_missing \"${sdk_packages[@]}\" \"${game_packages[@]}\" \"${test_packages[@]}\" || exit 1";

    private readonly TempFolder copy = new();
    private readonly string tools;
    /// <summary>
    /// Set anew by each Run, so it must be read before the next one.
    /// </summary>
    private int exitCode;

    public LaunchScriptTests()
    {
        var repository = Repository();
        Directory.CreateDirectory(copy["tools"]);
        // On Linux File.Copy carries the execute permission over, and Run needs it to start
        // ./play.
        File.Copy(Path.Combine(repository, "play"), copy["play"]);
        File.Copy(Path.Combine(repository, "tools", "prerequisites.sh"), copy[Path.Combine("tools", "prerequisites.sh")]);
        Directory.CreateDirectory(copy[Path.Combine("src", "Morvaine.Desktop")]);
        File.WriteAllText(copy[Path.Combine("src", "Morvaine.Desktop", "Program.cs")], "");
        tools = Directory.CreateDirectory(copy["stand-ins"]).FullName;

        // The build leaves the game where ./play starts it; BUILD_FAILS makes it fail.
        StandIn("dotnet", """
            echo "dotnet $1" >> "$CALLS"
            if [ "$1" = build ]; then
              [ -z "${BUILD_FAILS:-}" ] || exit 1
              mkdir -p "$(dirname "$0")/../artifacts/bin/Morvaine.Desktop/release"
              touch "$(dirname "$0")/../artifacts/bin/Morvaine.Desktop/release/Morvaine.Desktop.dll"
            fi
            """);
        // INSTALLED is left unquoted so that bash splits it at the spaces and prints one line for
        // each package.
        StandIn("dpkg-query", """for name in $INSTALLED; do echo "ii  $name"; done""");
        // Holds old and new names side by side, such as libicu72 with libicu76 and libasound2 with
        // libasound2t64, and near misses such as libicu-dev and libasound2-data, so that the
        // script has to choose.
        StandIn("apt-cache", """printf '%s\n' libicu-dev libicu72 libicu76 libasound2 libasound2-data libasound2t64 libssl3t64 libssl3 xvfb""");
        StandIn("apt-get", """echo "apt-get $*" >> "$CALLS" """);
        // Notes itself and then becomes the command it was given, so a call through sudo leaves
        // two lines: sudo, then the apt-get line.
        StandIn("sudo", """echo sudo >> "$CALLS"; exec "$@" """);
        // Any user id but 0 makes the script take the way through sudo.
        StandIn("id", "echo 1000");
    }

    [LinuxFact]
    public void PlayBuildsOnlyWhenSomethingThatTheBuildReadsChanged()
    {
        Assert.Equal(["dotnet build", "dotnet run"], Play());
        Assert.Equal(["dotnet run"], Play());

        // An hour after the last build, a file is saved.
        var built = copy[Path.Combine("artifacts", "bin", "Morvaine.Desktop", "release", ".built")];
        var program = copy[Path.Combine("src", "Morvaine.Desktop", "Program.cs")];
        File.SetLastWriteTimeUtc(built, DateTime.UtcNow.AddHours(-2));
        File.SetLastWriteTimeUtc(program, DateTime.UtcNow.AddHours(-1));
        Assert.Equal(["dotnet build", "dotnet run"], Play());
        Assert.Equal(["dotnet run"], Play());

        // A file is copied in with the date that it had, as cp -p and unpacking do: a day before the last build.
        File.WriteAllText(program, "// changed");
        // The file is now older than .built, so looking only for newer modification times would
        // miss this change.
        File.SetLastWriteTimeUtc(program, DateTime.UtcNow.AddDays(-1));
        Assert.Equal(["dotnet build", "dotnet run"], Play());
        Assert.Equal(["dotnet run"], Play());

        // A file is removed, and the build that follows fails.
        File.SetLastWriteTimeUtc(built, DateTime.UtcNow.AddHours(-2));
        File.Delete(program);
        Assert.Equal(["dotnet build"], Play(("BUILD_FAILS", "1")));
        // The failed build must not count as done. The game from the earlier build is still there,
        // so its presence alone proves nothing, and play has to build again.
        Assert.Equal(["dotnet build", "dotnet run"], Play());
        Assert.Equal(["dotnet run"], Play());
    }

    [LinuxFact]
    public void OnABareMachineTheMissingPackagesAreInstalledUnderTheReleasesNames()
    {
        var calls = Run(InstallAll, out var said, ("INSTALLED", "fontconfig libgl1"));

        Assert.Contains("needs root or sudo", said);
        Assert.Contains("Installing libicu76 ", said);
        // Single also proves that the packages are asked for in one call; an apt-get update does
        // not contain the word.
        var install = Assert.Single(calls, call => call.Contains("install"));
        Assert.Contains(" libicu76 libssl3t64 ca-certificates fonts-inter fonts-noto-core ", install);
        Assert.Contains(" libasound2t64 xvfb xdotool", install);
        Assert.DoesNotContain(" fontconfig", install);
        Assert.Equal("sudo", calls[0]);
    }

    [LinuxTheory]
    [InlineData("1000", "there is no sudo to install them. As root, run: apt-get update && apt-get install libicu76 ")]
    [InlineData("0", "Could not install them. As root, run: apt-get update && apt-get install libicu76 ")]
    public void APackageThatCannotBeInstalledEndsInOneLineThatSaysHow(string user, string last)
    {
        File.Delete(Path.Combine(tools, "sudo"));
        StandIn("id", $"echo {user}");
        // Only update succeeds, whether it is the first argument or follows one option; the last
        // test in the script gives the exit code, so an install ends with 1.
        StandIn("apt-get", """echo "apt-get $*" >> "$CALLS"; [ "$2" = update ] || [ "$1" = update ] """);

        // If a failed install did not end the shell, "carried on" would be the last line and the
        // exit code 0.
        var calls = Run(InstallAll + "; echo carried on", out var said, ("INSTALLED", "fontconfig"));

        Assert.Equal(1, exitCode);
        Assert.Contains(last, said.Split('\n')[^1]);
        Assert.DoesNotContain("sudo:", said);
        // Root tries the install and fails; a user without sudo must not try at all.
        Assert.Equal(user == "0", calls.Any(call => call.Contains("install")));
    }

    [LinuxFact]
    public void WithoutTheReleasesListsTheLineNamesWhatEveryReleaseAnswersTo()
    {
        File.Delete(Path.Combine(tools, "sudo"));
        // Succeeds but prints nothing, as when the package lists were never fetched, so the script
        // has no release names to choose from and falls back to libicu-dev, libssl3 and
        // libasound2.
        StandIn("apt-cache", "true");

        Run(InstallAll, out var said, ("INSTALLED", "fontconfig"));

        Assert.Equal(1, exitCode);
        Assert.EndsWith(
            "apt-get install libicu-dev libssl3 ca-certificates fonts-inter fonts-noto-core fonts-noto-cjk libgl1 libgl1-mesa-dri "
            + "libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6 libasound2 xvfb xdotool",
            said.Split('\n')[^1]);
    }

    [LinuxFact]
    public void TheBuildsKeepNoServerForLaterWhateverTheEnvironment()
    {
        StandIn("dotnet", """
            echo "dotnet $1 $MSBUILDDISABLENODEREUSE $DOTNET_CLI_USE_MSBUILD_SERVER $UseSharedCompilation" >> "$CALLS"
            mkdir -p "$(dirname "$0")/../artifacts/bin/Morvaine.Desktop/release"
            touch "$(dirname "$0")/../artifacts/bin/Morvaine.Desktop/release/Morvaine.Desktop.dll"
            """);
        // Each variable is passed in with the opposite of the value expected below, so the test
        // passes only if play sets them itself rather than filling in missing ones.
        var calls = Run(
            "./play", out _, ("MSBUILDDISABLENODEREUSE", "0"), ("DOTNET_CLI_USE_MSBUILD_SERVER", "1"), ("UseSharedCompilation", "true"));
        Assert.Equal("dotnet build 1 0 false", calls[0]);
    }

    [LinuxFact]
    public void WithEverythingInstalledNothingIsSaidOrAsked()
    {
        Assert.Empty(Run(InstallAll, out var said));
        Assert.Equal("", said);
    }

    public void Dispose() => copy.Dispose();

    /// <summary>
    /// Climbs from the folder of the test binaries to the first one that holds play, and throws
    /// once it has passed the root.
    /// </summary>
    private static string Repository()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "play")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        return folder.FullName;
    }

    /// <summary>
    /// The game is started as dotnet with the path of its dll, which differs with each temporary
    /// folder, so that call is renamed to "dotnet run" for comparison.
    /// </summary>
    private List<string> Play(params (string Name, string Value)[] variables) =>
        [.. Run("./play", out _, variables).Select(call => call.EndsWith("/Morvaine.Desktop.dll", StringComparison.Ordinal) ? "dotnet run" : call)];

    /// <summary>
    /// Empties the record first, so the result holds the calls of this command alone. The variables
    /// come last in the list because env lets a later assignment win over an earlier one: a test's
    /// INSTALLED replaces the default.
    /// </summary>
    private List<string> Run(string command, out string said, params (string Name, string Value)[] variables)
    {
        var calls = copy["calls"];
        File.WriteAllText(calls, "");
        string[] environment =
        [
            $"PATH={tools}:/usr/bin:/bin", $"CALLS={calls}", $"INSTALLED={Installed}",
            .. variables.Select(variable => $"{variable.Name}={variable.Value}"),
        ];
        using var script = new ChildProcess(null, "env", [.. environment, "bash", "-c", $"cd {copy.Path} && {command}"]);
        exitCode = script.AwaitExit();
        said = string.Join('\n', script.Lines);
        return [.. File.ReadAllLines(calls)];
    }

    private void StandIn(string name, string script) => StandIns.Write(Path.Combine(tools, name), script);
}
