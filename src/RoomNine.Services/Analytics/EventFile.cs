/*
 * Each event becomes one JSON line in a folder file, and that file is renamed aside when the next
 * line would overfill it. Append builds the entry and AppendLine tracks the length and rotates,
 * while a failed write costs only that event. EraseForGood removes both files and makes later
 * appends do nothing.
 */
using System.Text.Json.Nodes;

namespace RoomNine.Services;

/// <summary>Appends events to <c>events.jsonl</c>, one to a line. A full file replaces the one before it.</summary>
public sealed class EventFile(IFolder folder, TimeProvider clock, Log log, int maxLength = 1 << 20) : IEventRecord
{
    public const string Name = "events.jsonl";
    public const string PreviousName = "events.old.jsonl";

    /// <summary>
    /// Counted in characters; null means unknown, so the next append reads the file to find out.
    /// </summary>
    private int? length;
    private bool failureLogged;
    private bool erased;

    /// <summary>
    /// The parameters must not belong to another JSON tree, because a node can have only one
    /// parent.
    /// </summary>
    public void Append(string service, string name, JsonObject parameters)
    {
        if (erased)
        {
            return;
        }

        var entry = new JsonObject
        {
            ["time"] = clock.GetUtcNow(),
            ["service"] = service,
            ["event"] = name,
            ["parameters"] = parameters,
        };
        try
        {
            AppendLine(entry.ToJsonString() + "\n");
        }
        catch (IOException exception)
        {
            if (!failureLogged)
            {
                failureLogged = true;
                log.Error($"{Name} cannot be written: {exception.Message}");
            }
        }
    }

    public void EraseForGood()
    {
        // Set before the deletes, so that no later append can bring the file back, even if a
        // delete fails.
        erased = true;
        Delete(Name);
        Delete(PreviousName);
    }

    private void Delete(string name)
    {
        try
        {
            folder.Delete(name);
        }
        catch (IOException exception)
        {
            log.Error($"{name} cannot be erased: {exception.Message}");
        }
    }

    private void AppendLine(string line)
    {
        length ??= folder.Read(Name)?.Length ?? 0;
        // With a limit of 100 and 90 held, a line of 10 still fits and one of 11 rotates. An empty
        // file takes even an overlong line.
        if (length > 0 && length + line.Length > maxLength)
        {
            // If the rename throws, the length stays unknown and is read afresh next time.
            length = null;
            folder.Rename(Name, PreviousName);
            length = 0;
        }

        folder.Append(Name, line);
        length += line.Length;
    }
}
