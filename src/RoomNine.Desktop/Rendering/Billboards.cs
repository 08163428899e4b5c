/*
 * Paints three round textures when constructed and draws them as quads through Rlgl's batch. Begin
 * has to come first: it loads the camera's matrices and keeps its right and up vectors, with which
 * Halo and Disc face the viewer. GroundShadow lies flat along the world's axes instead. End draws
 * what still waits in the batch, then turns culling and depth writing back on for the meshes.
 */
using Raylib_cs;
using Color = RoomNine.Engine.Color;

namespace RoomNine.Desktop;

/// <summary>Round spots, soft or sharp, drawn through raylib's batch: halos, specks, blob shadows and stars.</summary>
internal sealed class Billboards : IDisposable
{
    private const int TextureSize = 128;

    /// <summary>
    /// Fades smoothly from 1 in the middle to 0 at the rim; halfway out it is 0.5 to the power of
    /// 2.2, about 0.22.
    /// </summary>
    private readonly Texture2D halo = Paint(radius => MathF.Pow(1 - radius, 2.2f));
    /// <summary>
    /// Paint clamps this to 1, so the disc is solid out to 23/24 of its radius and only the last
    /// sliver is softened.
    /// </summary>
    private readonly Texture2D disc = Paint(radius => (1 - radius) * 24);
    /// <summary>
    /// Clamped as well, which gives a flat core out to about 0.35 of the radius before it fades.
    /// </summary>
    private readonly Texture2D blob = Paint(radius => (1 - (radius * radius)) * (1 - (radius * radius)) * 1.3f);
    private Vector3 right;
    private Vector3 up;

    /// <summary>Points the batch through a camera. Until <see cref="End"/> it tests depth but writes none.</summary>
    public void Begin(in View view)
    {
        (right, up) = (view.Rotation.Rotate(Vector3.Right), view.Rotation.Rotate(Vector3.Up));
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(view.ViewToClip));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view.WorldToView));
        Rlgl.DisableVertexArray();
        // The spots are see-through, so if they wrote depth, the clear corners of one quad would
        // cut holes in those behind it.
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
    }

    public void End()
    {
        Rlgl.SetTexture(0);
        Rlgl.SetBlendMode(BlendMode.Alpha);
        // Waiting quads are drawn with the state that holds at this moment, so this has to come
        // before culling and depth writing return.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    public void Halo(Vector3 center, float diameter, Color color) =>
        Quad(halo, BlendMode.Additive, center, right * (diameter / 2), up * (diameter / 2), color);

    public void Disc(Vector3 center, float diameter, Color color) =>
        Quad(disc, BlendMode.Alpha, center, right * (diameter / 2), up * (diameter / 2), color);

    /// <summary>
    /// Takes a radius where Halo and Disc take a diameter: 0.5 gives a quad 1 wide.
    /// </summary>
    public void GroundShadow(Vector3 center, float radius, Color color) =>
        Quad(blob, BlendMode.Alpha, center, Vector3.Right * radius, Vector3.Forward * radius, color);

    public void Dispose()
    {
        Raylib.UnloadTexture(halo);
        Raylib.UnloadTexture(disc);
        Raylib.UnloadTexture(blob);
    }

    private static void Quad(Texture2D texture, BlendMode blend, Vector3 center, Vector3 x, Vector3 y, Color color)
    {
        // When the blend mode changes, Rlgl first draws what is waiting, so spots of one kind are
        // cheapest drawn together.
        Rlgl.SetBlendMode(blend);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        // Rlgl turns the components into bytes, which values outside 0 to 1 would overflow.
        Rlgl.Color4f(Maths.Clamp01(color.R), Maths.Clamp01(color.G), Maths.Clamp01(color.B), Maths.Clamp01(color.A));
        Corner(center - x - y, 0, 0);
        Corner(center + x - y, 1, 0);
        Corner(center + x + y, 1, 1);
        Corner(center - x + y, 0, 1);
        Rlgl.End();
    }

    private static void Corner(Vector3 point, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(point.X, point.Y, point.Z);
    }

    /// <summary>
    /// Paints a white square whose alpha depends only on the distance from its middle, so that the
    /// colour of each quad can tint it.
    /// </summary>
    private static unsafe Texture2D Paint(Func<float, float> opacityAtRadius)
    {
        uint* pixels = stackalloc uint[TextureSize * TextureSize];
        for (int i = 0; i < TextureSize * TextureSize; i++)
        {
            // Maps pixel 0 to -1 and pixel 127 to 1. The corners lie about 1.41 out and are capped
            // at 1 below, where the three curves give 0.
            Vector2 point = (new Vector2(i % TextureSize, i / TextureSize) * 2 / (TextureSize - 1)) - Vector2.One;
            float opacity = Maths.Clamp01(opacityAtRadius(MathF.Min(point.Length(), 1)));
            // Alpha goes in the top byte, which is the last of the four in memory, as the format
            // expects. An opacity of 0.5 gives 0x7FFFFFFF.
            pixels[i] = ((uint)(opacity * byte.MaxValue) << 24) | 0xFFFFFF;
        }

        Texture2D texture = Raylib.LoadTextureFromImage(new Raylib_cs.Image
        {
            Data = pixels,
            Width = TextureSize,
            Height = TextureSize,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
