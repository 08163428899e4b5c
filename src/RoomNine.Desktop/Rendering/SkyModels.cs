/*
 * Builds the sky's geometry around the origin: a dome and clouds as meshes, and stars as plain
 * directions. Towards turns a yaw and an elevation in degrees into a direction, and the other
 * builders place everything with it. SkyPainter calls them once and keeps the results. The random
 * generators have fixed seeds, so the sky is the same on every run.
 */
namespace RoomNine.Desktop;

/// <summary>The shapes of the sky, all centred on the eye.</summary>
internal static class SkyModels
{
    private const int CloudCount = 20;
    private const int StarCount = 420;

    /// <summary>A ball whose rings crowd towards the horizon, where the colour changes fastest.</summary>
    public static Mesh Dome()
    {
        const int Rings = 24, Sides = 40;
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        for (int ring = 0; ring <= Rings; ring++)
        {
            // Ring 0 is the bottom pole and ring 1 the horizon, so one band fills the lower half.
            // Above it the steps grow: ring 2 lies at 0.6 degrees, while the last step, up to 90,
            // is about 6.
            float elevation = ring == 0 ? -90 : 90 * MathF.Pow((ring - 1f) / (Rings - 1), 1.6f);
            for (int side = 0; side < Sides; side++)
            {
                vertices.Add(new Vertex(Towards(side * 360f / Sides, elevation), Vector3.Up, Color.White));
                (int here, int next) = ((ring * Sides) + side, (ring * Sides) + ((side + 1) % Sides));
                if (ring < Rings)
                {
                    indices.AddRange(here, here + Sides, next + Sides, here, next + Sides, next);
                }
            }
        }

        // 25 rings of 40 make 1000 vertices, well within a ushort index.
        return new Mesh([.. vertices], [.. indices.Select(index => (ushort)index)]);
    }

    public static Mesh Clouds() => MeshBuilder.Make(m =>
    {
        var random = new Random(9);
        for (int i = 0; i < CloudCount; i++)
        {
            // Clouds stand 18 degrees apart, each moved by up to 5.4, so neighbours never swap
            // places.
            float yaw = (i + random.Between(-0.3f, 0.3f)) * 360 / CloudCount;
            // The remainder runs 0, 3, 2, 1, which gives base heights of 9, 25.5, 20 and 14.5
            // degrees, so neighbours differ.
            float elevation = 9 + (i * 7 % 4 * 5.5f) + random.Between(0, 4);
            Vector3 place = Towards(yaw, elevation) * random.Between(480, 600);
            using (m.At(place, new Vector3(0, yaw, 0), new Vector3(random.Between(19, 29))))
            {
                Cloud(m, random);
            }
        }
    });

    /// <summary>Directions, each with a brightness in w.</summary>
    public static Vector4[] Stars()
    {
        var random = new Random(9);
        var stars = new Vector4[StarCount];
        for (int i = 0; i < stars.Length; i++)
        {
            // Even steps in height cover equal areas of a sphere; even steps in angle would crowd
            // the stars overhead. The lowest height, 0.1, is 5.7 degrees up.
            float elevation = MathF.Asin(random.Between(0.1f, 1)) * Maths.ToDegrees;
            stars[i] = new Vector4(Towards(random.Between(0, 360), elevation), random.Between(0.35f, 1));
        }

        return stars;
    }

    public static Vector3 Towards(float yaw, float elevation) =>
        Quaternion.Euler(-elevation, yaw, 0).Rotate(Vector3.Forward);

    private static void Cloud(MeshBuilder m, Random random)
    {
        for (int puff = -2; puff <= 2; puff++)
        {
            float size = (1 - (Math.Abs(puff) * 0.24f)) * random.Between(0.85f, 1.15f);
            var radii = new Vector3(1.15f, 0.72f, 1) * size;
            var center = new Vector3(puff * 0.9f, radii.Y * 0.6f, random.Between(-0.3f, 0.3f));
            m.Blob(center, radii, Color.White, jitter: 0.1f, seed: random.Next(1000));
        }
    }
}
