using System.Runtime.CompilerServices;

namespace RoomNine.Content;

/// <summary>
/// Works out each vertex's occlusion and its light at night. It looks at boxes and not at triangles, which is
/// quick enough to do at every start and gives smooth shade with no noise.
/// </summary>
internal sealed class LightBaker(IReadOnlyList<Bounds> masses, IReadOnlyList<NightLight> lights)
{
    private const float Reach = 1.6f;
    private const float Skin = 0.02f;

    private readonly Bounds[] walls = [.. TownSolids.Walls.Select(wall => Grown(wall.Bounds, -Skin * 3))];

    /// <summary>How far from a face the room is measured, and the occlusion that having none there adds.</summary>
    private static ReadOnlySpan<float> Probes => [0.3f, 0.75f, Reach];

    private static ReadOnlySpan<float> Weights => [0.2f, 0.22f, 0.2f];

    /// <summary>Fills in the baked values of a mesh that is not shared yet.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Bake(Mesh mesh)
    {
        Bounds[] nearMasses = [.. masses.Where(mass => Gap(mass, mesh.Bounds) < 2 * Reach)];
        NightLight[] nearLights = [.. lights.Where(light => Distance(mesh.Bounds, light.Position) < light.Range)];
        Bounds[][] screens = Array.ConvertAll(
            nearLights, light => Array.FindAll(walls, wall => Distance(wall, light.Position) < light.Range));
        foreach (ref Vertex vertex in mesh.Vertices.AsSpan())
        {
            vertex.Occlusion = Occlusion(vertex.Position, vertex.Normal, nearMasses);
            for (int i = 0; i < nearLights.Length; i++)
            {
                vertex.LampLight += LightFrom(nearLights[i], vertex.Position, vertex.Normal, screens[i]);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Occlusion(Vector3 position, Vector3 normal, Bounds[] masses)
    {
        Span<float> room = stackalloc float[Probes.Length];
        for (int i = 0; i < room.Length; i++)
        {
            room[i] = Math.Clamp(MathF.Max(position.Y, 0) + (normal.Y * Probes[i]), 0, Probes[i]);
        }

        foreach (Bounds mass in masses)
        {
            // A thing's own box is only a rough fit, and must not darken it.
            if (Distance(mass, position) > 2 * Reach || Grown(mass, -Skin).Contains(position))
            {
                continue;
            }

            for (int i = 0; i < room.Length; i++)
            {
                room[i] = MathF.Min(room[i], Distance(mass, position + (normal * Probes[i])));
            }
        }

        float occlusion = 0;
        for (int i = 0; i < room.Length; i++)
        {
            occlusion += Weights[i] * (1 - (room[i] / Probes[i]));
        }

        return occlusion;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3 LightFrom(in NightLight light, Vector3 position, Vector3 normal, Bounds[] screens)
    {
        Vector3 toLight = light.Position - position;
        float distance = MathF.Max(toLight.Length(), 0.01f);
        if (distance >= light.Range)
        {
            return default;
        }

        foreach (Bounds wall in screens)
        {
            if (Crosses(wall, position, toLight))
            {
                return default;
            }
        }

        // Some light wraps round to the far side, as it would by bouncing off the pavement.
        float facing = MathF.Max(0.08f, 0.3f + (0.7f * Vector3.Dot(normal, toLight) / distance));
        float fade = 1 - (distance / light.Range);
        return light.Color.Rgb * light.Color.Rgb * (light.Strength * facing * fade * fade);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool Crosses(Bounds box, Vector3 from, Vector3 along)
    {
        Vector3 toMin = (box.Min - from) / along;
        Vector3 toMax = (box.Max - from) / along;
        Vector3 enter = Vector3.Min(toMin, toMax);
        Vector3 leave = Vector3.Max(toMin, toMax);
        return MathF.Max(MathF.Max(enter.X, enter.Y), MathF.Max(enter.Z, 0))
            < MathF.Min(MathF.Min(leave.X, leave.Y), MathF.Min(leave.Z, 1));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Distance(Bounds box, Vector3 point) =>
        Vector3.Distance(point, Vector3.ClampNative(point, box.Min, box.Max));

    private static float Gap(Bounds a, Bounds b) =>
        Vector3.Max(Vector3.Max(a.Min - b.Max, b.Min - a.Max), Vector3.Zero).Length();

    private static Bounds Grown(Bounds box, float margin) =>
        new(box.Min - new Vector3(margin), box.Max + new Vector3(margin));
}
