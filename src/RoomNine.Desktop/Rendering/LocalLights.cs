/*
 * Gather copies the lights that are on, and the zones, out of the scene; Apply then chooses from
 * those copies for each mesh. It takes up to four lights by how near they are for their range, and
 * up to four zones that touch the mesh, and sets them on the shader. MeshPainter calls Gather when
 * a pass begins and Apply before each draw, so a light changed in between is not seen until the
 * next Gather.
 */
namespace RoomNine.Desktop;

/// <summary>Picks the few point lights and light zones that matter to each mesh, for its shader.</summary>
internal sealed class LocalLights
{
    private const int MaxLights = 4;
    private const int MaxZones = 4;
    private const float ZoneMargin = 0.2f;

    private readonly List<(Vector4 Place, Vector4 Color, bool IsBaked)> lights = [];
    private readonly List<LightZone> zones = [];

    /// <summary>Reads the scene's lights once for the frame.</summary>
    public void Gather(Visuals visuals, float lamps)
    {
        lights.Clear();
        foreach (PointLight light in visuals.Lights)
        {
            float strength = light.Intensity * (light.NeedsLamps ? lamps : 1);
            // A range of 0 is left out here because ApplyLights divides by it.
            if (strength > 0 && light.Range > 0)
            {
                // The range travels in the W of the position, and the strength is already
                // multiplied into the colour.
                lights.Add((new(light.Node.Position, light.Range), Linear(light.Color) * strength, light.NeedsLamps));
            }
        }

        zones.Clear();
        zones.AddRange(visuals.Zones);
    }

    public void Apply(ShaderProgram shader, in Bounds bounds, bool isStatic)
    {
        ApplyLights(shader, bounds, isStatic);
        // The box is widened by 0.2 on each side, so that a mesh just outside a zone, such as one
        // lying against its edge, is still given it.
        ApplyZones(shader, new Bounds(bounds.Min - new Vector3(ZoneMargin), bounds.Max + new Vector3(ZoneMargin)));
    }

    /// <summary>
    /// Squaring stands in for the conversion from screen to linear light: 0.5 becomes 0.25.
    /// </summary>
    private static Vector4 Linear(Color color) => new(color.Rgb * color.Rgb, 0);

    private void ApplyLights(ShaderProgram shader, in Bounds bounds, bool isStatic)
    {
        Span<Vector4> chosen = stackalloc Vector4[MaxLights * 2];
        Span<float> weights = stackalloc float[MaxLights];
        int count = 0;
        foreach ((Vector4 place, Vector4 color, bool isBaked) in lights)
        {
            // The weight is 1 where the light touches the box and 0 at the end of its range: 2
            // away with a range of 8 gives 0.75. Lights that need the lamps count as baked and are
            // passed over for static meshes.
            float weight = isBaked && isStatic ? 0 : 1 - (bounds.DistanceTo(place.AsVector3()) / place.W);
            if (weight <= 0)
            {
                continue;
            }

            // Free slots are filled first, and their weight of 0 loses to any light that gets this
            // far. After that a light must beat the weakest: with 0.9, 0.4, 0.7 and 0.2 held, 0.5
            // replaces the 0.2.
            int slot = count < MaxLights ? count++ : Weakest(weights);
            if (weight > weights[slot])
            {
                (weights[slot], chosen[slot * 2], chosen[(slot * 2) + 1]) = (weight, place, color);
            }
        }

        shader.Set("lightCount", count);
        shader.Set("lights", chosen[..(count * 2)]);
    }

    /// <summary>
    /// Called only when all the slots are taken; of equal weights the first is returned.
    /// </summary>
    private static int Weakest(ReadOnlySpan<float> weights)
    {
        int weakest = 0;
        for (int i = 1; i < weights.Length; i++)
        {
            weakest = weights[i] < weights[weakest] ? i : weakest;
        }

        return weakest;
    }

    private void ApplyZones(ShaderProgram shader, in Bounds bounds)
    {
        Span<Vector4> chosen = stackalloc Vector4[MaxZones * 3];
        int used = 0;
        foreach (LightZone zone in zones)
        {
            // Counts vectors, three to a zone, so it is full at 12. Unlike the lights, zones are
            // taken in the scene's order, and any after the fourth match are left out.
            if (used < chosen.Length && zone.Bounds.Overlaps(bounds))
            {
                chosen[used++] = new Vector4(zone.Bounds.Center, 0);
                chosen[used++] = new Vector4(zone.Bounds.Size / 2, 0);
                chosen[used++] = Linear(zone.Color);
            }
        }

        shader.Set("zoneCount", used / 3);
        shader.Set("zones", chosen[..used]);
    }
}
