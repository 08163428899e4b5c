/*
 * Declares the gameplay analytics contract: a start that can be queried, named events and user
 * attributes.
 */
namespace RoomNine.Game;

/// <summary>Receives the gameplay events.</summary>
public interface IGameAnalytics
{
    bool IsStarted { get; }

    void Start();

    void Send(string name, IReadOnlyDictionary<string, string>? parameters);

    void SetUserAttribute(string name, string value);
}
