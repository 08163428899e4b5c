/*
 * Draws the items of a DrawList with the mesh shader, in a solid and a clear part that the caller
 * asks for separately. Begin sets the view, the shadow variant and the lights for a pass, and must
 * come before either. Both parts go through Draw, which picks the program, gives it the values of
 * the pass on its first use and those of the mesh each time, then reports the triangles to the
 * counters and the flush schedule.
 */
using Raylib_cs;

namespace RoomNine.Desktop;

/// <summary>Draws lit meshes.</summary>
internal sealed class MeshPainter(
    MeshShaders shaders,
    SpriteTextures textures,
    Atmosphere atmosphere,
    ShadowMap shadows,
    RenderCounters counters,
    FlushSchedule flushes)
{
    /// <summary>Keeps what the player holds readable in a dark street.</summary>
    private static readonly Vector3 HandLight = new(0.2f, 0.17f, 0.13f);

    private readonly LocalLights localLights = new();
    /// <summary>
    /// The programs that already have this pass's values. They outlive the pass, so Begin empties
    /// the set to have the new view and light handed over.
    /// </summary>
    private readonly HashSet<ShaderProgram> prepared = [];
    private View view;
    private Vector3 fillLight;
    private string variant = "";

    /// <param name="shadowTaps">How often each pixel reads the shadow map; 0 for no shadows.</param>
    public void Begin(Visuals visuals, in View from, int shadowTaps, bool isOverlay)
    {
        view = from;
        // Only an overlay gets this light, and it grows with the darkness outside, so it adds
        // nothing by day.
        fillLight = isOverlay ? HandLight * atmosphere.Darkness : Vector3.Zero;
        // Any number other than 0 or 1 selects the variant with four taps.
        variant = shadowTaps switch
        {
            0 => "NO_SHADOWS",
            1 => "SHADOW_TAPS 1",
            _ => "SHADOW_TAPS 4",
        };
        prepared.Clear();
        localLights.Gather(visuals, atmosphere.LampStrength);
    }

    /// <summary>
    /// A mesh's solid triangles come first. Of 100 with 80 solid, this draws the first 80 and
    /// DrawClearPart the last 20. With a tint alpha below 1 none count as solid, so DrawClearPart
    /// draws all 100.
    /// </summary>
    public void DrawSolidPart(in DrawItem item) => Draw(item, 0, item.SolidTriangles);

    public void DrawClearPart(in DrawItem item) =>
        Draw(item, item.SolidTriangles, item.Mesh.Triangles - item.SolidTriangles);

    private void Draw(in DrawItem item, int firstTriangle, int count)
    {
        MeshRenderer renderer = item.Renderer;
        if (count == 0 || renderer.Tint.A <= 0)
        {
            return;
        }

        ShaderProgram shader = shaders.Get(variant, renderer, renderer.Picture is not null);
        if (renderer.Picture is { } picture)
        {
            Rlgl.EnableTexture(textures.Get(picture).Id);
        }

        // Values are set on the program in use, so this comes before Prepare and everything else
        // that sets them.
        shader.Use();
        if (prepared.Add(shader))
        {
            Prepare(shader);
        }

        // Also chooses the side to cull, which differs for mirrored meshes, so it is needed before
        // each draw.
        MeshShaders.Pose(shader, renderer);
        shader.Set("tint", new Vector4(renderer.Tint.Rgb, renderer.Tint.A));
        shader.Set("unlit", renderer.Unlit ? 1f : 0f);
        localLights.Apply(shader, item.Bounds, renderer.IsStatic);
        item.Mesh.Draw(firstTriangle, count);
        counters.Count(count);
        // Lets the driver start on what has been handed over once enough triangles have gathered.
        flushes.Drew(count);
    }

    /// <summary>
    /// Holds only what is the same for every mesh of a pass. A value that varies from mesh to mesh
    /// belongs in Draw, as this runs once for each program.
    /// </summary>
    private void Prepare(ShaderProgram shader)
    {
        Daylight light = atmosphere.Daylight;
        shader.Set("worldToClip", view.WorldToClip);
        shader.Set("eye", view.Eye);
        shader.Set("sunDirection", Lighting.SunDirection);
        shader.Set("sunLight", light.Sun);
        shader.Set("skyLight", light.Sky);
        shader.Set("groundLight", light.Ground);
        shader.Set("horizon", light.Horizon);
        shader.Set("windowGlow", atmosphere.WindowGlow);
        shader.Set("lamps", atmosphere.Lamps);
        shader.Set("lampStrength", atmosphere.LampStrength);
        shader.Set("fillLight", fillLight);
        shadows.Apply(shader);
    }
}
