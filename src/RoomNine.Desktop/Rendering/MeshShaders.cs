using Raylib_cs;

namespace RoomNine.Desktop;

/// <summary>The variants of the mesh shader, each compiled when it is first needed.</summary>
internal sealed class MeshShaders : IDisposable
{
    private readonly Dictionary<(string Variant, bool Skinned, bool Picture), ShaderProgram> programs = [];

    /// <summary>Hands a shader in use the renderer's pose, and culls whichever side is then its back.</summary>
    public static void Pose(ShaderProgram shader, MeshRenderer renderer)
    {
        int count = Math.Max(BoneCount(renderer), 1);
        Span<Vector4> rows = stackalloc Vector4[count * 3];
        bool mirrored = false;
        for (int i = 0; i < count; i++)
        {
            Matrix4x4 matrix = Matrix4x4.Transpose(
                BoneCount(renderer) > 0 ? ((SkinnedMeshRenderer)renderer).MeshToWorld(i) : renderer.Node.WorldMatrix);
            (rows[i * 3], rows[(i * 3) + 1], rows[(i * 3) + 2]) = (matrix.X, matrix.Y, matrix.Z);
            mirrored |= i == 0 && matrix.GetDeterminant() < 0;
        }

        shader.Set("transforms", rows);
        CullBackFaces(mirrored);
    }

    /// <summary>The game's fronts run clockwise on screen, which OpenGL takes for backs.</summary>
    public static void CullBackFaces(bool mirrored = false)
    {
        const int Anticlockwise = 0, Clockwise = 1;
        Rlgl.SetCullFace(mirrored ? Clockwise : Anticlockwise);
    }

    /// <param name="variant">The definition that selects it in the shader's source.</param>
    public ShaderProgram Get(string variant, MeshRenderer renderer, bool picture = false)
    {
        bool skinned = BoneCount(renderer) > 0;
        if (!programs.TryGetValue((variant, skinned, picture), out ShaderProgram? program))
        {
            program = new ShaderProgram("mesh", variant, skinned ? "SKINNED" : "RIGID", picture ? "PICTURE" : "PLAIN");
            programs.Add((variant, skinned, picture), program);
        }

        return program;
    }

    public void Dispose()
    {
        foreach (ShaderProgram program in programs.Values)
        {
            program.Dispose();
        }
    }

    private static int BoneCount(MeshRenderer renderer) => (renderer as SkinnedMeshRenderer)?.Bones.Length ?? 0;
}
