/*
 * Models the player's hands and forearms from simple solids, for meshes seen from very close.
 * OpenHand is a finished mesh, while RightArm and LeftArm draw into a builder that the caller
 * supplies, normally inside Make. A hand is drawn round the origin, and the forearm follows in a
 * second frame, opened by AlongForearm at the wrist with its y axis towards the elbow. Make
 * finally smooths the normals of the vertices that have exactly the colour Skin, so a shaded
 * variant of that colour would keep its facets.
 */
namespace RoomNine.Content;

/// <summary>The player's own arm, as he sees it.</summary>
public static class ArmModel
{
    private static readonly Color Skin = Color.Hex(0xE3A67C);
    private static readonly Color Sleeve = Color.Hex(0x3E6FA8);

    private const int Sides = 10;

    /// <summary>Long enough for its end never to come into view.</summary>
    private const float ArmLength = 0.75f;

    /// <summary>
    /// Static initializers run in textual order, and the one for OpenHand draws with this point and
    /// both colours. Keep all three above it, or it would read them before they are set.
    /// </summary>
    private static readonly Vector3 Wrist = new(0.016f, -0.002f, -0.066f);

    /// <summary>The right hand, palm up, to carry something that stands at the origin.</summary>
    public static Mesh OpenHand { get; } = Make(m =>
    {
        using (m.At(Vector3.Up * -0.008f, new Vector3(-10, -38, -90)))
        {
            Palm(m);
            for (int i = 0; i < 4; i++)
            {
                // Gives 0.033, 0.011, -0.011 and -0.033, a row centred on the palm. The factor
                // 1.15 at the middle joint spreads the fingers slightly.
                float y = 0.033f - (i * 0.022f);
                Digit(m, 0.0135f, [new(0.022f, y, 0.012f), new(0.014f, y * 1.15f, 0.062f), new(-0.012f, y, 0.088f)]);
            }

            Digit(m, 0.019f, [new(0.012f, 0.02f, -0.046f), new(0, 0.062f, -0.022f), new(-0.022f, 0.074f, 0.008f)]);
            // This direction is in the axes of the tilted hand, since the outer scope is still
            // open.
            using (AlongForearm(m, new Vector3(0.3f, 0, -1)))
            {
                Forearm(m);
            }
        }
    });

    /// <summary>Builds a mesh whose skin is shaded smoothly: this near to the eye, facets look like wrinkles.</summary>
    public static Mesh Make(Action<MeshBuilder> model)
    {
        // Positions count as the same spot when they round to the same multiple of this: x values
        // of 0.0158 and 0.0163 both land in cell 16.
        const float WeldDistance = 0.001f;
        Mesh mesh = MeshBuilder.Make(model);
        // Other colours are left out of the lookup, so a sleeve or a gun that touches the hand
        // does not bend the skin's shading.
        Vertex[] skin = Array.FindAll(mesh.Vertices, vertex => vertex.Color == Skin);
        ILookup<Vector3, Vector3> normals = skin.ToLookup(vertex => Cell(vertex), vertex => vertex.Normal);
        return new Mesh(Array.ConvertAll(mesh.Vertices, Smoothed), mesh.Indices);

        static Vector3 Cell(Vertex vertex) => Vector3.Round(vertex.Position / WeldDistance);

        // The sum starts from a tenth of the vertex's own normal, which is also in the group. If
        // two opposite normals cancel out, that tenth still leaves a direction to normalise.
        Vertex Smoothed(Vertex vertex) => vertex.Color == Skin
            ? vertex with { Normal = normals[Cell(vertex)].Aggregate(vertex.Normal * 0.1f, Vector3.Add).Normalized }
            : vertex;
    }

    /// <summary>A right hand closed round the y axis, thumb up and knuckles towards +z, with its forearm.</summary>
    /// <param name="toElbow">Which way the forearm leaves the wrist.</param>
    public static void RightArm(this MeshBuilder m, Vector3 toElbow)
    {
        ClosedHand(m);
        using (AlongForearm(m, toElbow))
        {
            Forearm(m);
        }
    }

    /// <summary>The mirror image of the right arm, with a watch.</summary>
    public static void LeftArm(this MeshBuilder m, Vector3 toElbow)
    {
        // The scale of -1 flips everything drawn inside, the direction of the forearm included.
        // Negating X beforehand cancels that, so callers give the true direction: -0.6 becomes 0.6
        // and is mirrored back to -0.6.
        using (m.At(Vector3.Zero, Vector3.Zero, new Vector3(-1, 1, 1)))
        {
            toElbow.X = -toElbow.X;
            m.RightArm(toElbow);
            // RightArm has closed its own forearm frame by now, so the watch opens the same one
            // again, with the X that is already negated.
            using (AlongForearm(m, toElbow))
            {
                Watch(m);
            }
        }
    }

    /// <summary>
    /// Looking turns z away from the elbow, and the quarter turn about x, applied first, takes y to
    /// -z. Together they make y run from the wrist to the elbow. The caller must dispose of the
    /// scope to get the former frame back.
    /// </summary>
    private static MeshBuilder.Scope AlongForearm(MeshBuilder m, Vector3 toElbow) =>
        m.At(Wrist, Quaternion.Looking(-toElbow) * Quaternion.Euler(-90, 0, 0));

    private static void Palm(MeshBuilder m)
    {
        // The rings are stacked along y, and this turn lays the stack along z, from the wrist at
        // -0.07 to the knuckles at 0.016.
        using (m.At(Vector3.Zero, Vector3.Right * 90))
        {
            m.Loft(
                [
                    MeshBuilder.Ring(new(0.016f, -0.07f, 0.002f), new(0.021f, 0.027f), Sides),
                    MeshBuilder.Ring(new(0.014f, -0.042f, 0.002f), new(0.027f, 0.041f), Sides),
                    MeshBuilder.Ring(new(0.016f, -0.008f, 0), new(0.024f, 0.047f), Sides),
                    MeshBuilder.Ring(new(0.021f, 0.016f, 0), new(0.015f, 0.044f), Sides),
                ],
                Skin);
        }
    }

    private static void ClosedHand(MeshBuilder m)
    {
        Palm(m);
        m.Sphere(new Vector3(-0.004f, 0, 0), new Vector3(0.024f, 0.043f, 0.032f), Skin);
        // How far forward each finger sits, from the top one down: the second reaches furthest and
        // the last lies furthest back.
        ReadOnlySpan<float> reaches = [0.002f, 0.005f, 0.001f, -0.006f];
        for (int i = 0; i < reaches.Length; i++)
        {
            using (m.At(0, 0.033f - (i * 0.022f), reaches[i]))
            {
                Digit(m, 0.0135f, [new(0.025f, 0, 0.016f), new(-0.012f, 0, 0.033f), new(-0.027f, 0, 0.006f)]);
            }
        }

        Digit(m, 0.019f, [new(0.004f, 0.018f, -0.046f), new(-0.016f, 0.04f, -0.018f), new(-0.034f, 0.03f, 0.014f)]);
    }

    /// <summary>A finger or a thumb, which gets thinner from joint to joint.</summary>
    private static void Digit(MeshBuilder m, float radius, ReadOnlySpan<Vector3> joints)
    {
        // Applied once per segment: a radius of 0.0135 becomes about 0.0116 and then 0.0100. The
        // rods have no caps, so the spheres at the joints close their ends and round the bends. At
        // least one joint is required.
        const float Taper = 0.86f;
        m.Sphere(joints[0], radius, Skin);
        for (int i = 1; i < joints.Length; i++)
        {
            m.Rod(joints[i - 1], joints[i], radius, Skin, endRadius: radius * Taper, sides: 8, capped: false);
            radius *= Taper;
            m.Sphere(joints[i], radius, Skin);
        }
    }

    /// <summary>
    /// Runs up the y axis from the wrist. Each piece starts before the one below it ends, so no gap
    /// shows: the skin reaches 0.05 and the cuff starts at 0.042, then the cuff reaches 0.07 and
    /// the sleeve starts at 0.068.
    /// </summary>
    private static void Forearm(MeshBuilder m)
    {
        m.Sphere(Vector3.Zero, 0.026f, Skin, sides: Sides);
        m.Lathe(Vector3.Zero, [new(0.025f, 0), new(0.029f, 0.05f)], Skin, sides: Sides);
        m.Lathe(
            Vector3.Up * 0.042f,
            [new(0.027f, 0), new(0.034f, 0.003f), new(0.036f, 0.028f)],
            Sleeve.Shade(0.72f),
            sides: Sides);
        m.Lathe(
            Vector3.Up * 0.068f,
            [new(0.034f, 0), new(0.044f, 0.016f), new(0.042f, 0.05f), new(0.048f, 0.08f), new(0.056f, ArmLength)],
            Sleeve,
            sides: Sides);
    }

    /// <summary>
    /// The layers stand out in tiny steps so that none is buried: the gold case ends at x 0.034,
    /// the narrower cream face at 0.035 and the black hands at 0.0355.
    /// </summary>
    private static void Watch(MeshBuilder m)
    {
        m.Cylinder(Vector3.Up * 0.012f, 0.0295f, 0.018f, Palette.Leather, sides: Sides);
        m.Rod(new(0.024f, 0.021f, 0), new(0.034f, 0.021f, 0), 0.016f, Palette.Gold, sides: Sides);
        m.Rod(new(0.024f, 0.021f, 0), new(0.035f, 0.021f, 0), 0.012f, Palette.Cream, sides: Sides);
        m.Block(new(0.03f, 0.02f, -0.001f), new(0.0355f, 0.022f, 0.01f), Palette.Black);
        m.Block(new(0.03f, 0.014f, -0.001f), new(0.0355f, 0.022f, 0.001f), Palette.Black);
    }
}
