namespace RoomNine.Engine;

/// <summary>Shows a mesh whose vertices each follow one bone.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public const int MaxBones = 64;

    private readonly Dictionary<Node, Matrix4x4> bindPose = [];
    private Matrix4x4[]? meshToBone;

    /// <summary>Indexed by <see cref="Vertex.Bone"/>. The pose they have when assigned is the mesh's own.</summary>
    public Node[] Bones
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThan(value.Length, MaxBones);
            field = value;
            RememberBindPose();
        }
    } = [];

    /// <summary>Follows the first bone, with room for any pose of the others.</summary>
    public override Bounds WorldBounds
    {
        get
        {
            if (Mesh is null || Bones.Length == 0)
            {
                return base.WorldBounds;
            }

            Bounds rigid = Mesh.Bounds.Transformed(MeshToWorld(0));
            return Bounds.Around(rigid.Center, new Vector3(rigid.Size.Length() * 1.25f));
        }
    }

    /// <summary>Takes the vertices of one bone to where they now are in the world.</summary>
    public Matrix4x4 MeshToWorld(int bone)
    {
        meshToBone ??= Bind();
        return meshToBone[bone] * Bones[bone].WorldMatrix;
    }

    // Bones are usually assigned before the renderer has a node, so the ancestors' poses are kept as well.
    private void RememberBindPose()
    {
        meshToBone = null;
        bindPose.Clear();
        foreach (Node bone in Bones)
        {
            for (Node? node = bone; node is not null; node = node.Parent)
            {
                bindPose[node] = node.WorldMatrix;
            }
        }
    }

    private Matrix4x4[] Bind()
    {
        Matrix4x4 meshToWorld = BindPoseOf(Node);
        var matrices = new Matrix4x4[Bones.Length];
        for (int i = 0; i < matrices.Length; i++)
        {
            Matrix4x4.Invert(bindPose[Bones[i]], out Matrix4x4 worldToBone);
            matrices[i] = meshToWorld * worldToBone;
        }

        return matrices;
    }

    private Matrix4x4 BindPoseOf(Node node)
    {
        if (bindPose.TryGetValue(node, out Matrix4x4 pose))
        {
            return pose;
        }

        if (node.Parent is null || !bindPose.TryGetValue(node.Parent, out Matrix4x4 parentPose))
        {
            return Matrix4x4.Identity;
        }

        return node.LocalMatrix * parentPose;
    }
}
