/*
 * Revenue events are copied into JSON and passed to the shared event file, but only after
 * EnableCollection has been called. Events sent earlier are dropped, not held back for later.
 */
using System.Text.Json.Nodes;

namespace RoomNine.Services;

/// <summary>Writes the revenue events to the event file, once collection is on.</summary>
internal sealed class LocalRevenueAnalytics(EventFile events) : IRevenueAnalytics
{
    private bool collecting;

    public void EnableCollection() => collecting = true;

    public void Send(string name, IReadOnlyDictionary<string, object> parameters)
    {
        if (!collecting)
        {
            return;
        }

        var values = new JsonObject();
        foreach ((string key, object value) in parameters)
        {
            // Doubles stay JSON numbers; other types are written as text, so an integer 3 becomes
            // "3".
            values[key] = value is double number ? JsonValue.Create(number) : JsonValue.Create(value.ToString());
        }

        events.Append("revenue", name, values);
    }
}
