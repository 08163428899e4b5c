/*
 * Renders scene depth from the sun's direction into one square texture, which Apply hands to the
 * shaders that receive shadows. KeepStatic and Follow are two ways to fill that same texture: each
 * chooses a box to cover and a test for what casts, then leaves the drawing to Redraw. Redraw
 * stores the view and texel size that Apply reads later, so one of the two has to run before
 * Apply. The framebuffer is created on the first redraw.
 */
using Raylib_cs;

namespace RoomNine.Desktop;

/// <summary>How far the sun's light gets, seen from the sun.</summary>
internal sealed class ShadowMap(MeshShaders shaders, MeshCache meshes, RenderCounters counters, FlushSchedule flushes) : IDisposable
{
    private const int Size = 4096;
    private const int TextureSlot = 1;
    private const float Depth = 400;
    private const float WidestCached = 210;
    private const float LiveWidth = 100;

    /// <summary>Small detail stops casting at this share of the distance at which it is dropped.</summary>
    private const float DetailReach = 0.6f;

    private static readonly Quaternion FromSun = Quaternion.Looking(-Lighting.SunDirection);

    private uint framebuffer;
    private uint texture;
    private View view;
    private float texelSize;
    /// <summary>
    /// What the texture holds, if KeepStatic drew it; default after Follow.
    /// </summary>
    private (Visuals? Visuals, int Version) cached;
    private (Vector3 Eye, LayerMask Layers) follower;

    /// <summary>Covers all that stands still, and is redrawn only when some of that comes or goes.</summary>
    public void KeepStatic(Visuals visuals, Bounds? area)
    {
        if (cached == (visuals, visuals.StaticVersion))
        {
            return;
        }

        cached = (visuals, visuals.StaticVersion);
        Bounds covered = area ?? StaticBounds(visuals);
        // Turns the box into the sun's axes, so that X and Y measure it across the light.
        Vector3 size = covered.Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(FromSun))).Size;
        // Adds a 5% margin: 100 units become 105. The lower limit keeps View.Parallel from
        // dividing by zero when the box is empty, and the upper one keeps a texel at 210 / 4096 =
        // 0.05 units or less.
        Vector2 extent = Vector2.Clamp(size.XY * 1.05f, new Vector2(20), new Vector2(WidestCached));
        View fromSun = View.Parallel(covered.Center, FromSun, new Vector3(extent, Depth));
        Redraw(visuals, fromSun, extent.X, static (_, renderer) => renderer.IsStatic);

        // Paid once, so it is no part of what a view costs.
        counters.Reset();
    }

    /// <summary>Covers everything that the camera has near it, moving or not.</summary>
    public void Follow(Visuals visuals, in View camera, LayerMask layers)
    {
        // Moving by whole texels keeps the edges from crawling.
        const float Texel = LiveWidth / Size;
        // The map reaches 50 units to either side of its centre, so moving that 35 units ahead
        // spends most of it on what the camera faces.
        Vector3 ahead = camera.Eye + (camera.Rotation.Rotate(Vector3.Forward) * (LiveWidth * 0.35f));
        // Rounds in the sun's axes, where the texels lie in rows, and then turns the result back
        // into the world.
        Vector3 center = FromSun.Rotate(Vector3.Round(Quaternion.Conjugate(FromSun).Rotate(ahead) / Texel) * Texel);
        // The static picture is about to be overwritten, so the next KeepStatic must not take it
        // for current.
        cached = default;
        // CastsLive reads this during Redraw, so it has to be set first.
        follower = (camera.Eye, layers);
        View fromSun = View.Parallel(center, FromSun, new Vector3(LiveWidth, LiveWidth, Depth));
        Redraw(visuals, fromSun, LiveWidth, static (map, renderer) => map.CastsLive(renderer));
    }

    public void Apply(ShaderProgram shader)
    {
        shader.Set("worldToShadow", view.WorldToClip);
        shader.Set("shadowTexel", texelSize);
        shader.Set("shadowMap", TextureSlot);
        Bind(texture);
    }

    /// <summary>
    /// Without a redraw there is nothing to free; otherwise raylib deletes the attached depth
    /// texture together with the framebuffer.
    /// </summary>
    public void Dispose()
    {
        if (framebuffer != 0)
        {
            Rlgl.UnloadFramebuffer(framebuffer);
        }
    }

    /// <summary>
    /// Goes back to slot 0 afterwards, so that later texture binds do not replace the shadow map.
    /// </summary>
    private static void Bind(uint id)
    {
        Rlgl.ActiveTextureSlot(TextureSlot);
        Rlgl.EnableTexture(id);
        Rlgl.ActiveTextureSlot(0);
    }

    private static Bounds StaticBounds(Visuals visuals)
    {
        Bounds? all = null;
        foreach (MeshRenderer renderer in visuals.Meshes)
        {
            if (renderer is { IsStatic: true, Mesh: not null, WorldBounds: var bounds })
            {
                all = all?.Including(bounds.Min).Including(bounds.Max) ?? bounds;
            }
        }

        return all ?? default;
    }

    /// <summary>
    /// With a draw distance of 100, a renderer casts only while it is nearer than 60 to the camera.
    /// </summary>
    private bool CastsLive(MeshRenderer renderer) => follower.Layers.Contains(renderer.Node.Layer)
        && renderer.WorldBounds.DistanceTo(follower.Eye) < renderer.DrawDistance * DetailReach;

    /// <summary>
    /// Leaves the map's framebuffer and viewport in force, so the target of the picture must be set
    /// up after this.
    /// </summary>
    private void Redraw(Visuals visuals, in View fromSun, float width, Func<ShadowMap, MeshRenderer, bool> casts)
    {
        (view, texelSize) = (fromSun, width / Size);
        if (framebuffer == 0)
        {
            Create();
        }

        // OpenGL leaves it undefined to sample a texture while drawing into it, so the map leaves
        // its slot first.
        Bind(0);
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Size, Size);
        Gl.ClearDepth();

        // Many walls and roofs have only one side, which may be turned away from the sun.
        Rlgl.DisableBackfaceCulling();
        foreach (MeshRenderer renderer in visuals.Meshes)
        {
            if (casts(this, renderer))
            {
                Cast(renderer);
            }
        }

        Rlgl.EnableBackfaceCulling();
    }

    private void Cast(MeshRenderer renderer)
    {
        // Depth knows no half shadow, so anything with a tint less than opaque casts none.
        if (renderer is { Mesh: { TriangleCount: > 0 } mesh, Unlit: false, Tint.A: >= 1 }
            && view.MaySee(renderer.WorldBounds))
        {
            GpuMesh copy = meshes.Get(mesh);
            ShaderProgram shader = shaders.Get("DEPTH", renderer);
            shader.Use();
            shader.Set("worldToClip", view.WorldToClip);
            MeshShaders.Pose(shader, renderer);
            copy.Draw(0, copy.SolidTriangles);
            counters.Count(copy.SolidTriangles);
            flushes.Drew(copy.SolidTriangles);
        }
    }

    private void Create()
    {
        framebuffer = Rlgl.LoadFramebuffer();
        texture = Gl.CreateDepthTexture(Size);
        Gl.CompareWhenSampled(texture);
        Rlgl.FramebufferAttach(
            framebuffer, texture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.EnableFramebuffer(framebuffer);
        Gl.UseNoColorBuffer();
    }
}
