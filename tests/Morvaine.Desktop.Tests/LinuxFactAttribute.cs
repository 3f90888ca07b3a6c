/*
 * Runs a fact on Linux, where Skip stays null, and skips it elsewhere.
 */
namespace Morvaine.Desktop.Tests;

internal sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs the X window system.";
}
