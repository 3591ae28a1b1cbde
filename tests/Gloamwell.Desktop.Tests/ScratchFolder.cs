/*
 * Gives a test a temporary folder of its own, deleted with everything in it on disposal.
 */
namespace Gloamwell.Desktop.Tests;

sealed class ScratchFolder : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("gloamwell-test-");

    public string this[string name] => Path.Combine(folder.FullName, name);

    public void Dispose() => folder.Delete(recursive: true);
}
