/*
 * Flattens a position, Euler angles and a scale into nine floats for the save and builds the
 * vectors again on request. SaveDocument keeps only fields and stores them under their names, so a
 * renamed field would read as 0 from existing saves.
 */
namespace RoomNine.Game;

/// <summary>The saved pose of a placed object.</summary>
public record struct TransformData
{
    public float posX;
    public float posY;
    public float posZ;
    public float eulerX;
    public float eulerY;
    public float eulerZ;
    public float scaleX;
    public float scaleY;
    public float scaleZ;

    public TransformData(Vector3 position, Vector3 eulerAngles, Vector3 scale)
    {
        (posX, posY, posZ) = (position.X, position.Y, position.Z);
        (eulerX, eulerY, eulerZ) = (eulerAngles.X, eulerAngles.Y, eulerAngles.Z);
        (scaleX, scaleY, scaleZ) = (scale.X, scale.Y, scale.Z);
    }

    /// <summary>The node's world position and rotation, with its own scale.</summary>
    public static TransformData Of(Node node) => new(node.Position, node.EulerAngles, node.LocalScale);

    public readonly Vector3 GetPos() => new(posX, posY, posZ);

    public readonly Vector3 GetEulerAngles() => new(eulerX, eulerY, eulerZ);

    public readonly Vector3 GetScale() => new(scaleX, scaleY, scaleZ);

    /// <summary>
    /// The scale becomes 0 as well, not 1.
    /// </summary>
    public void Clear() => this = default;
}
