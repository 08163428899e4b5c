using Raylib_cs;

namespace RoomNine.Desktop;

/// <summary>Draws a whole frame of any scene into the open window: the world, then the interface.</summary>
public sealed class FrameRenderer : IDisposable
{
    private readonly Atmosphere atmosphere = new();
    private readonly SpriteTextures textures = new();
    private readonly InterfacePainter widgets;
    private readonly WorldRenderer world;
    private bool hasDrawn;

    internal FrameRenderer()
    {
        widgets = new InterfacePainter(textures, Counters);
        world = new WorldRenderer(atmosphere, textures, widgets, Counters);
    }

    public RenderCounters Counters { get; } = new();

    /// <summary>Whether any frame so far has had the world in it, not only the interface.</summary>
    public bool HasDrawnWorld { get; private set; }

    /// <summary>Skips the easing of the light, for a still picture.</summary>
    public void SettleLight(Scene scene) => atmosphere.JumpTo(scene.Lighting);

    /// <param name="seconds">The real time since the frame before.</param>
    public void Draw(Scene scene, float seconds)
    {
        (int width, int height) = ((int)scene.Device.ScreenSize.X, (int)scene.Device.ScreenSize.Y);
        scene.Visuals.PrepareToDraw();
        Counters.Reset();
        atmosphere.Follow(scene.Lighting, scene.IsPaused ? 0 : seconds);
        widgets.PaintScreen(scene);

        // The first picture of the world takes most of a second, for its shaders, uploads and shadows, and the first
        // of the controls paints all their sprites. Left out of the first frame where the loading screen hides them,
        // they no longer hold that screen up. From the next frame on they are drawn behind it, so that all of that
        // is done before they show.
        bool onlyWhatShows = widgets.HidesWorld && !hasDrawn;
        hasDrawn = true;
        if (scene.Visuals.MainCamera is { } camera && !onlyWhatShows)
        {
            var quality = (Quality)Math.Clamp(scene.Device.QualityLevel, (int)Quality.Low, (int)Quality.High);
            if (!HasDrawnWorld)
            {
                CompactManagedHeap();
                HasDrawnWorld = true;
            }

            world.Draw(scene, camera, quality, width, height);
        }
        else
        {
            Raylib.ClearBackground(GameWindow.Backdrop);
        }

        Rlgl.Viewport(0, 0, width, height);
        Rlgl.SetMatrixProjection(Raymath.MatrixOrtho(0, width, height, 0, 0, 1));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        widgets.DrawScreen(scene.Device.ScreenSize, onlyWhatShows);
        Rlgl.DrawRenderBatchActive();
    }

    public void Dispose()
    {
        world.Dispose();
        textures.Dispose();
    }

    /// <summary>
    /// Building the town leaves the collector holding a hundred megabytes that hold nothing, which it gives back only
    /// slowly. The first picture of the world is the largest that the driver takes at once, so it should not come
    /// on top of those. Where the game has a loading screen, this picture and so the collection are hidden behind it.
    /// </summary>
    private static void CompactManagedHeap() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
