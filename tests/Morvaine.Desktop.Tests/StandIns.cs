namespace Morvaine.Desktop.Tests;

/// <summary>Scripts that take the place of the programs that the game or its scripts start.</summary>
internal static class StandIns
{
    public static void Write(string path, string script)
    {
        File.WriteAllText(path, "#!/usr/bin/env bash\n" + script + "\n");
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }
}
