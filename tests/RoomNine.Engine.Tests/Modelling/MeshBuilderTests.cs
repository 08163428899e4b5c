/*
 * Builds each kind of solid, turned, moved, mirrored and cut into cells, and proves from the
 * triangles alone that it is closed and faces outwards. Solids pairs a modelling call with the
 * volume expected of it, and its keys become the theory's cases through Names, so a new entry is
 * tested without further changes.
 */
namespace RoomNine.Engine.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Vector2[] Hook = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 3), new(0, 3)];

    /// <summary>
    /// Volumes follow from the shapes: the cone is pi * 1 * 3 / 3 = pi, the rod runs 5 from (1, 1,
    /// 1) to (1, 4, 5), and Hook has an area of 4, which at height 2 makes 8.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Model, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(Vector3.One, new Vector3(1, 2, 3), Color.White), 6),
        ["bevel box"] = (m => m.BevelBox(Vector3.One, new Vector3(1, 2, 3), 0.02f, Color.White), 6),
        ["cone"] = (m => m.Cylinder(Vector3.One, 1, 3, Color.White, topRadius: 0, sides: 48), MathF.PI),
        ["rod"] = (m => m.Rod(Vector3.One, new Vector3(1, 4, 5), 1, Color.White, sides: 48), 5 * MathF.PI),
        ["sphere"] = (m => m.Sphere(Vector3.One, 1, Color.White, sides: 48, bands: 32), 4.19f),
        ["blob"] = (m => m.Blob(Vector3.One, Vector3.One, Color.White, jitter: 0, fine: true), 3.66f),
        ["concave outline"] = (m => m.Extrude(Vector3.One, Hook, 2, Color.White), 8),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutwardsEvenWhenMirroredAndCut(string name)
    {
        // A mirror of -1 reverses the winding of triangles, which the builder has to undo.
        foreach (float mirror in (float[])[1, -1])
        {
            var builder = new MeshBuilder { CellSize = 0.7f };
            using (builder.At(new Vector3(3, 4, 5), new Vector3(10, 20, 30), new Vector3(mirror, 1, 1)))
            {
                Solids[name].Model(builder);
            }

            Mesh mesh = builder.Build();
            float volume = 0;
            foreach (Vertex[] corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
            {
                Vector3 origin = corners[0].Position;
                Vector3 front = Vector3.Cross(corners[1].Position - origin, corners[2].Position - origin);
                // A triangle without area fails here as well, since its cross product is zero.
                Assert.True(Vector3.Dot(front, corners[0].Normal) > 0);
                // Adds the signed volume of the tetrahedron between the triangle and the world's
                // origin. Over a closed surface the parts outside the solid cancel out, wherever
                // it stands; a hole or a reversed triangle spoils the sum.
                volume += Vector3.Dot(origin, front) / 6;
            }

            Assert.Equal(1, volume / Solids[name].Volume, 0.02);
        }
    }
}
