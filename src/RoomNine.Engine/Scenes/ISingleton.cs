namespace RoomNine.Engine;

/// <summary>
/// Marks a component that <see cref="Scene.Get{T}"/> finds from the moment it is attached, active or not.
/// </summary>
public interface ISingleton;
