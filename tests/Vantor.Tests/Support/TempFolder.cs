/*
 * Gives a test a fresh temporary directory and deletes it with its contents on disposal.
 */
namespace Vantor.Tests;

public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("vantor-test-").FullName;

    /// <summary>
    /// The full name is needed because Path alone means the property here.
    /// </summary>
    public string this[string name] => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
