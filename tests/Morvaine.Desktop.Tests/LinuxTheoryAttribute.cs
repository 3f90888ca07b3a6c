/*
 * Runs a theory on Linux, where Skip stays null, and skips it elsewhere.
 */
namespace Morvaine.Desktop.Tests;

internal sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs the X window system.";
}
