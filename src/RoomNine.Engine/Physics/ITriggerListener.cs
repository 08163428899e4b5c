namespace RoomNine.Engine;

/// <summary>
/// For a component on a collider's node or on its body's. Both the trigger and what it overlaps are told, in
/// the fixed step; an overlap also ends when the other side is disabled.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>In every step of the overlap, the first included.</summary>
    void OnTriggerStay(Collider other)
    {
    }

    void OnTriggerExit(Collider other)
    {
    }
}
