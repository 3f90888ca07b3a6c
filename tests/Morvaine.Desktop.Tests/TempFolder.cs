/*
 * Gives a test a new folder of its own, makes paths in it by name, and deletes it with its
 * contents on disposal.
 */
namespace Morvaine.Desktop.Tests;

internal sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("morvaine-").FullName;

    public string this[string name] => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
