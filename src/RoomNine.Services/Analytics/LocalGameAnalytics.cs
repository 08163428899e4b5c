/*
 * Gameplay events and user attributes go straight to the shared event file, under one service
 * name. Start only sets the flag that IsStarted reports; writing does not depend on it.
 */
using System.Text.Json.Nodes;

namespace RoomNine.Services;

/// <summary>Writes the gameplay events to the event file.</summary>
internal sealed class LocalGameAnalytics(EventFile events) : IGameAnalytics
{
    private const string Service = "game";

    public bool IsStarted { get; private set; }

    public void Start() => IsStarted = true;

    public void Send(string name, IReadOnlyDictionary<string, string>? parameters)
    {
        var values = new JsonObject();
        // Null parameters give an empty object, so each entry still has its parameters field.
        foreach ((string key, string value) in parameters ?? new Dictionary<string, string>())
        {
            values[key] = value;
        }

        events.Append(Service, name, values);
    }

    public void SetUserAttribute(string name, string value) =>
        events.Append(Service, "userAttribute", new JsonObject { [name] = value });
}
