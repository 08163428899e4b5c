using System.Text.Json.Nodes;

namespace RoomNine.Services;

/// <summary>Appends events to <c>events.jsonl</c>, one to a line. A full file replaces the one before it.</summary>
public sealed class EventFile(IFolder folder, TimeProvider clock, Log log, int maxLength = 1 << 20)
{
    public const string Name = "events.jsonl";
    public const string PreviousName = "events.old.jsonl";

    private int? length;
    private bool failureLogged;

    public void Append(string service, string name, JsonObject parameters)
    {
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

    private void AppendLine(string line)
    {
        length ??= folder.Read(Name)?.Length ?? 0;
        if (length > 0 && length + line.Length > maxLength)
        {
            length = null;
            folder.Rename(Name, PreviousName);
            length = 0;
        }

        folder.Append(Name, line);
        length += line.Length;
    }
}
