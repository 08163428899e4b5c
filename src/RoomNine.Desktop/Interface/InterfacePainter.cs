using System.Runtime.InteropServices;
using Raylib_cs;

namespace RoomNine.Desktop;

/// <summary>Draws the quads that the widgets reduce themselves to.</summary>
public sealed class InterfacePainter(SpriteTextures textures, RenderCounters counters)
{
    private const float WorldPixelsPerUnit = 1.5f;

    private readonly QuadList list = new();
    private readonly QuadList screen = new();
    private int cover;

    /// <summary>Expects matrices that take world coordinates, the depth test on and culling off.</summary>
    public void DrawWorld(Scene scene, Camera camera)
    {
        if (scene.Interface.WorldCanvases.Count == 0)
        {
            return;
        }

        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableDepthMask();
        DrawWorldCanvases(scene, camera, onTop: false);
        Rlgl.DisableDepthTest();
        DrawWorldCanvases(scene, camera, onTop: true);
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Raylib.EndBlendMode();
    }

    /// <summary>True when what <see cref="PaintScreen"/> laid out covers the whole screen with a plain colour.</summary>
    public bool HidesWorld => cover >= 0;

    /// <summary>Lays out what is on the screen, before the world is drawn.</summary>
    public void PaintScreen(Scene scene)
    {
        Vector2 size = scene.Device.ScreenSize;
        scene.Interface.Paint(screen, size);
        cover = screen.TopmostCover(size);
    }

    /// <summary>
    /// Draws what <see cref="PaintScreen"/> laid out: all of it, or only what shows. Expects matrices that take
    /// pixels from the top left. It is the last thing drawn in a frame.
    /// </summary>
    public void DrawScreen(Vector2 size, bool onlyWhatShows)
    {
        int first = onlyWhatShows ? Math.Max(cover, 0) : 0;
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        Draw(
            CollectionsMarshal.AsSpan(screen.Quads)[first..],
            textures.OnScreen,
            Matrix4x4.CreateScale(1, -1, 1) * Matrix4x4.CreateTranslation(0, size.Y, 0));
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
        textures.EndFrame();
    }

    private static void AddCorner(QuadCorner corner, in Matrix4x4 placement)
    {
        Vector3 position = Vector3.Transform(new Vector3(corner.Position, 0), placement);
        Rlgl.TexCoord2f(corner.Uv.X, corner.Uv.Y);
        Rlgl.Vertex3f(position.X, position.Y, position.Z);
    }

    private void DrawWorldCanvases(Scene scene, Camera camera, bool onTop)
    {
        Vector3 eye = camera.Node.Position;
        foreach (WorldCanvas canvas in scene.Interface.WorldCanvases)
        {
            if (!camera.CullingMask.Contains(canvas.Layer))
            {
                continue;
            }

            Vector3 position = canvas.Position;
            Quaternion rotation = canvas.FacesCamera ? camera.Node.Rotation : canvas.Rotation;
            bool isReadable = Vector3.Dot(position - eye, rotation.Rotate(Vector3.Forward)) > 0;
            if (canvas.AlwaysOnTop == onTop && isReadable && Vector3.Distance(position, eye) < canvas.DrawDistance)
            {
                Matrix4x4 placement =
                    Matrix4x4.CreateScale(canvas.WorldScale) * Matrix4x4.CreateFromQuaternion(rotation);
                placement.Translation = position;
                list.Paint(canvas, WorldPixelsPerUnit);
                Draw(
                    CollectionsMarshal.AsSpan(list.Quads),
                    textures.InWorld,
                    placement,
                    canvas.ClearOfTopIn(scene) > 0 ? (canvas, camera) : null);
            }
        }

        Rlgl.DrawRenderBatchActive();
    }

    /// <summary>A quad's corners in the world.</summary>
    private static Vector3[] Corners(in Quad quad, Matrix4x4 placement) => Array.ConvertAll(
        (QuadCorner[])[quad.A, quad.B, quad.C, quad.D],
        corner => Vector3.Transform(new Vector3(corner.Position, 0), placement));

    /// <param name="fading">A canvas that fades piece by piece as it rises into the top of the screen.</param>
    private void Draw(
        ReadOnlySpan<Quad> quads,
        TextureCache cache,
        in Matrix4x4 placement,
        (WorldCanvas Canvas, Camera Camera)? fading = null)
    {
        uint bound = 0;
        foreach (ref readonly Quad quad in quads)
        {
            uint texture = cache.Get(quad.Sprite, quad.Density).Id;
            counters.Count(triangles: 2, draws: texture == bound ? 0 : 1);
            bound = texture;
            Rlgl.SetTexture(texture);
            Rlgl.Begin(DrawMode.Quads);
            float opacity = fading is { } fade ? fade.Canvas.OpacityIn(fade.Camera, Corners(quad, placement)) : 1;
            Rlgl.Color4f(quad.Tint.X * opacity, quad.Tint.Y * opacity, quad.Tint.Z * opacity, quad.Tint.W * opacity);
            AddCorner(quad.A, placement);
            AddCorner(quad.B, placement);
            AddCorner(quad.C, placement);
            AddCorner(quad.D, placement);
            Rlgl.End();
        }

        Rlgl.SetTexture(0);
    }
}
