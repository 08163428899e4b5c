/*
 * Owns the painters and the caches they share, and runs them in a fixed order for every frame.
 * Draw first updates the shadow map, then draws the main camera and after it each overlay camera
 * between the begin and end of anti-aliasing. DrawThrough holds the passes of one camera: Gather
 * fills the list of seen items, and the passes that follow pick their share from it. Much of the
 * order rests on depth and blending state that one pass leaves for the next, so moving a pass
 * means checking both.
 */
using Raylib_cs;

namespace RoomNine.Desktop;

/// <summary>Draws what the scene's cameras see, pass by pass.</summary>
internal sealed class WorldRenderer : IDisposable
{
    private readonly MeshShaders shaders = new();
    private readonly MeshCache meshes = new(mesh => mesh.Vertices);
    private readonly Billboards billboards = new();
    private readonly AntiAliasing antiAliasing = new();
    private readonly FlushSchedule flushes = new();
    private readonly InterfacePainter widgets;
    private readonly DrawList seen;
    private readonly ShadowMap shadows;
    private readonly MeshPainter painter;
    private readonly OutlinePainter outlines;
    private readonly SkyPainter sky;
    private readonly EffectPainter effects;

    public WorldRenderer(
        Atmosphere atmosphere, SpriteTextures textures, InterfacePainter widgets, RenderCounters counters)
    {
        this.widgets = widgets;
        seen = new DrawList(meshes);
        shadows = new ShadowMap(shaders, meshes, counters, flushes);
        painter = new MeshPainter(shaders, textures, atmosphere, shadows, counters, flushes);
        outlines = new OutlinePainter(shaders, counters, flushes);
        sky = new SkyPainter(billboards, atmosphere, counters);
        effects = new EffectPainter(billboards, atmosphere);
    }

    public void Draw(Scene scene, Camera main, Quality quality, int width, int height)
    {
        float aspect = (float)width / height;
        Rlgl.EnableDepthTest();
        // Has to come before anti-aliasing begins, because drawing the shadow map switches
        // framebuffer and viewport.
        int shadowTaps = CastShadows(scene, main, quality, aspect);
        antiAliasing.Begin(quality, width, height);
        DrawThrough(main, scene, aspect, shadowTaps);
        foreach (Camera camera in scene.Visuals.Cameras)
        {
            if (camera.IsOverlay)
            {
                DrawThrough(camera, scene, aspect, shadowTaps);
            }
        }

        Rlgl.DisableDepthTest();
        antiAliasing.End();

        // Back to what raylib's own drawing expects.
        Rlgl.DisableVertexArray();
        MeshShaders.CullBackFaces(mirrored: true);
    }

    public void Dispose()
    {
        // Painters go before the caches and shaders they borrow. The interface painter came from
        // the caller and is left alone.
        foreach (IDisposable part in (IDisposable[])[sky, outlines, shadows, antiAliasing, billboards, meshes, shaders])
        {
            part.Dispose();
        }
    }

    /// <summary>Brings the shadow map up to date, and tells how often a pixel is to read it.</summary>
    private int CastShadows(Scene scene, Camera main, Quality quality, float aspect)
    {
        // Zero reads mean no shadows, so the map is neither drawn nor brought up to date.
        if (quality == Quality.Low || !scene.Lighting.Shadows)
        {
            return 0;
        }

        if (quality == Quality.Medium)
        {
            shadows.KeepStatic(scene.Visuals, scene.Lighting.ShadowArea);
            return 1;
        }

        // The map follows the main camera only; overlay cameras read the same one.
        shadows.Follow(scene.Visuals, View.Of(main, aspect), main.CullingMask);
        return 4;
    }

    private void DrawThrough(Camera camera, Scene scene, float aspect, int shadowTaps)
    {
        View view = View.Of(camera, aspect);
        seen.Gather(scene.Visuals, view, camera.CullingMask);
        painter.Begin(scene.Visuals, view, shadowTaps, camera.IsOverlay);
        // Puts an overlay in front of all that earlier cameras drew. Clearing obeys the depth
        // mask, so a pass that turns the mask off has to turn it on again.
        Gl.ClearDepth();

        Rlgl.DisableColorBlend();
        // The three calls of DrawSolids split the items without overlap: no outline and no
        // picture, no outline but a picture, and outlined.
        DrawSolids(static item => item is { Outline: null, Renderer.Picture: null });
        if (!camera.IsOverlay)
        {
            sky.DrawBackdrop(view);
        }

        Rlgl.EnableColorBlend();
        if (!camera.IsOverlay)
        {
            sky.DrawLights(view);
        }

        // Pictures are drawn with blending, so the sky has to be there already to show through
        // them.
        DrawSolids(static item => item is { Outline: null, Renderer.Picture: not null });
        effects.DrawBlobs(seen.Items, view);
        outlines.Draw(seen.Items, view, aspect);
        // The hulls wrote no depth, so the items can now cover all but their rims.
        DrawSolids(static item => item.Outline is not null);
        DrawSeeThrough();

        billboards.Begin(view);
        widgets.DrawWorld(scene, camera);
        billboards.End();
        effects.DrawParticlesAndGlows(scene.Visuals, view, camera.CullingMask);
    }

    private void DrawSolids(Func<DrawItem, bool> belongs)
    {
        foreach (ref readonly DrawItem item in seen.Items)
        {
            if (belongs(item))
            {
                painter.DrawSolidPart(item);
            }
        }
    }

    /// <summary>
    /// Goes through the list backwards, unlike DrawSolids. Blending needs far before near, so this
    /// relies on Gather putting near items first. Without depth writes, one clear part does not
    /// hide another.
    /// </summary>
    private void DrawSeeThrough()
    {
        Rlgl.DisableDepthMask();
        ReadOnlySpan<DrawItem> items = seen.Items;
        for (int i = items.Length - 1; i >= 0; i--)
        {
            painter.DrawClearPart(items[i]);
        }

        Rlgl.EnableDepthMask();
    }
}
