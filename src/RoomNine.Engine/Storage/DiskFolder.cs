using System.Text;

namespace RoomNine.Engine;

/// <summary>A real folder, which must exist.</summary>
public sealed class DiskFolder(string path) : IFolder
{
    public IReadOnlyList<string> Names => [.. new DirectoryInfo(path).EnumerateFiles().Select(file => file.Name)];

    public string? Read(string name)
    {
        string? text = null;
        Attempt(() => text = File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null);
        return text;
    }

    public void Write(string name, string text) => Attempt(() =>
    {
        using FileStream file = File.Create(PathOf(name));
        file.Write(Encoding.UTF8.GetBytes(text));
        file.Flush(flushToDisk: true);
    });

    public void Append(string name, string text) => Attempt(() => File.AppendAllText(PathOf(name), text));

    public void Rename(string name, string newName) =>
        Attempt(() => File.Move(PathOf(name), PathOf(newName), overwrite: true));

    public void Delete(string name) => Attempt(() => File.Delete(PathOf(name)));

    private static void Attempt(Action action)
    {
        try
        {
            action();
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new IOException(exception.Message, exception);
        }
    }

    private string PathOf(string name) => Path.Combine(path, name);
}
