namespace RoomNine.Engine;

/// <summary>A folder of text files. Whatever fails throws an <see cref="IOException"/>.</summary>
public interface IFolder
{
    IReadOnlyList<string> Names { get; }

    /// <summary>Null when there is no such file.</summary>
    string? Read(string name);

    /// <summary>Returns only once the text has reached the disk.</summary>
    void Write(string name, string text);

    /// <summary>Adds to the end of a file, making it if need be, without waiting for the disk.</summary>
    void Append(string name, string text) => Write(name, Read(name) + text);

    /// <summary>Replaces the other file, if there is one, in a single step.</summary>
    void Rename(string name, string newName);

    void Delete(string name);
}
