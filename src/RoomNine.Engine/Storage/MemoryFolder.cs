namespace RoomNine.Engine;

/// <summary>A folder that lives only as long as this object, for games that must leave nothing behind.</summary>
public sealed class MemoryFolder : IFolder
{
    private readonly Dictionary<string, string> files = [];

    /// <summary>Asked before each change; when it says yes the change fails, and a write is left half done.</summary>
    public Func<bool>? ShouldFail { get; set; }

    /// <summary>What a failed change throws.</summary>
    public Func<IOException> Failure { get; set; } = () => new IOException("The disk failed.");

    public IReadOnlyList<string> Names => [.. files.Keys];

    public string? Read(string name) => files.GetValueOrDefault(name);

    public void Write(string name, string text)
    {
        files[name] = text[..(text.Length / 2)];
        FailIfAsked();
        files[name] = text;
    }

    public void Rename(string name, string newName)
    {
        FailIfAsked();
        files[newName] = files.Remove(name, out string? text) ? text : throw new FileNotFoundException(null, name);
    }

    public void Delete(string name)
    {
        FailIfAsked();
        files.Remove(name);
    }

    private void FailIfAsked()
    {
        if (ShouldFail?.Invoke() ?? false)
        {
            throw Failure();
        }
    }
}
