namespace RoomNine.Content;

/// <summary>A corner of a face, and the bone that carries it.</summary>
internal readonly record struct Corner(Vector3 Position, Joint Joint);
