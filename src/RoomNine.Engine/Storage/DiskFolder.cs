using System.Text;

namespace RoomNine.Engine;

/// <summary>A real folder, which must exist.</summary>
public sealed class DiskFolder(string path) : IFolder
{
    public IReadOnlyList<string> Names => [.. new DirectoryInfo(path).EnumerateFiles().Select(file => file.Name)];

    public string? Read(string name)
    {
        string? text = null;
        Attempt(() => text = File.Exists(PathOf(name)) ? ReadRegular(PathOf(name)) : null);
        return text;
    }

    public void Write(string name, string text) => Attempt(() =>
    {
        // Whatever stands at the name goes first, a link included, and the file is then made new: nothing is ever
        // written through a link to a file outside, and a link put there in between makes the exclusive create fail.
        File.Delete(PathOf(name));
        using var file = new FileStream(PathOf(name), FileMode.CreateNew, FileAccess.Write, FileShare.None);
        file.Write(Encoding.UTF8.GetBytes(text));
        file.Flush(flushToDisk: true);
    });

    public void Append(string name, string text) => Attempt(() =>
    {
        if (File.Exists(PathOf(name)))
        {
            FileKind.MustBeRegular(PathOf(name));
        }

        File.AppendAllText(PathOf(name), text);
    });

    public void Rename(string name, string newName) =>
        Attempt(() => File.Move(PathOf(name), PathOf(newName), overwrite: true));

    public void Delete(string name) => Attempt(() => File.Delete(PathOf(name)));

    private static string ReadRegular(string file)
    {
        FileKind.MustBeRegular(file);
        return File.ReadAllText(file);
    }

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
