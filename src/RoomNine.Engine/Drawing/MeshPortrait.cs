/*
 * Renders a mesh on the processor each time the sprite's recipe runs, asking the mesh function
 * anew. The recipe makes a MeshPortrait sized for the canvas, and Draw turns the vertices, fits
 * them to the square and hands triangles to Fill. Fill keeps the nearest colour for each pixel in
 * two arrays that share one index, row by row from the top. The recipe then shrinks the result
 * onto the canvas with a halo.
 */
using SkiaSharp;

namespace RoomNine.Engine;

/// <summary>Draws a mesh into a sprite, without perspective and without the graphics card.</summary>
public sealed class MeshPortrait
{
    private const float Margin = 0.04f;

    // Drawn larger than it is shown, and scaled down for smooth edges.
    private const int Oversampling = 2;

    private static readonly SKColor Halo = new(215, 228, 255, 170);
    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.45f, 0.7f, -0.6f));

    private readonly int size;
    private readonly SKColor[] pixels;
    private readonly float[] depths;

    private MeshPortrait(int size)
    {
        this.size = size;
        pixels = new SKColor[size * size];
        depths = new float[size * size];
        // Starting at the farthest depth lets the first triangle over a pixel win; pixels that
        // none covers stay transparent.
        Array.Fill(depths, float.MaxValue);
    }

    /// <summary>A square picture of the mesh from -z, after turning it by the pose's y, then x, then z.</summary>
    public static Sprite Of(Func<Mesh> mesh, float size, Vector3 pose) => Sprite.Paint(size, size, canvas =>
    {
        // Follows the canvas scale so that the picture stays sharp: 64 units at a scale of 1.5
        // make 96 pixels, drawn as 192.
        var portrait = new MeshPortrait((int)MathF.Ceiling(size * canvas.TotalMatrix.ScaleX) * Oversampling);
        portrait.Draw(
            mesh(), Quaternion.Euler(0, 0, pose.Z) * Quaternion.Euler(pose.X, 0, 0) * Quaternion.Euler(0, pose.Y, 0));
        using var bitmap = new SKBitmap(portrait.size, portrait.size) { Pixels = portrait.pixels };
        using SKImage image = SKImage.FromBitmap(bitmap);

        // A pale halo keeps dark things from melting into a dark panel.
        using SKImageFilter halo = SKImageFilter.CreateDropShadow(0, 0, size / 60, size / 60, Halo);
        using var paint = new SKPaint { ImageFilter = halo };
        canvas.DrawImage(image, SKRect.Create(size, size), new SKSamplingOptions(SKFilterMode.Linear), paint);
    });

    private static SKColor Lit(Vertex vertex, Quaternion turn)
    {
        // Runs from 0.66 facing away from the light to 1.14 facing it; Shade clamps channels that
        // would pass 1.
        float light = 0.66f + (0.48f * MathF.Max(0, Vector3.Dot(turn.Rotate(vertex.Normal), ToLight)));
        Color color = vertex.Surface == Surface.Emissive ? vertex.Color : vertex.Color.Shade(light);
        return (SKColor)new SKColorF(color.R, color.G, color.B);
    }

    /// <summary>
    /// Twice the signed area of the triangle from, to, (x, y). With y down, it is positive when
    /// they run clockwise on screen.
    /// </summary>
    private static float Side(Vector3 from, Vector3 to, float x, float y) =>
        ((to.X - from.X) * (y - from.Y)) - ((to.Y - from.Y) * (x - from.X));

    private void Draw(Mesh mesh, Quaternion turn)
    {
        Vector3[] points = Array.ConvertAll(mesh.Vertices, vertex => turn.Rotate(vertex.Position));
        Bounds bounds = points.Aggregate(Bounds.Empty, (box, point) => box.Including(point));
        // The longer of width and height fills 92% of the square. The margin also keeps Fill's
        // indices inside the arrays, which it does not check. Depth stays unscaled, as it is only
        // compared.
        float scale = size * (1 - (2 * Margin)) / MathF.Max(bounds.Size.X, bounds.Size.Y);
        Vector3 ToPixel(int corner) =>
            ((points[mesh.Indices[corner]] - bounds.Center) * new Vector3(scale, -scale, 1)) + new Vector3(size / 2f);

        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            // Glass would hide what the picture is about.
            Vertex first = mesh.Vertices[mesh.Indices[i]];
            if (first.Color.A > 0.5f)
            {
                // The first corner's colour and normal stand for the whole triangle, so shading is
                // flat.
                Fill(ToPixel(i), ToPixel(i + 1), ToPixel(i + 2), Lit(first, turn));
            }
        }
    }

    private void Fill(Vector3 a, Vector3 b, Vector3 c, SKColor color)
    {
        // Triangles that face away or are seen edge-on have no positive area, and the loop below
        // skips them.
        float area = Side(a, b, c.X, c.Y);
        Vector3 min = Vector3.Min(a, Vector3.Min(b, c));
        Vector3 max = Vector3.Max(a, Vector3.Max(b, c));
        for (int y = (int)min.Y; area > 0 && y <= max.Y; y++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
            {
                // Each weight is the share of the corner opposite that side. They sum to 1 and are
                // all non-negative only inside the triangle, so they also blend the corners'
                // depths.
                Vector3 weights = new Vector3(Side(b, c, x, y), Side(c, a, x, y), Side(a, b, x, y)) / area;
                float depth = c.Z + (weights.X * (a.Z - c.Z)) + (weights.Y * (b.Z - c.Z));
                int index = (y * size) + x;
                if (weights.X >= 0 && weights.Y >= 0 && weights.Z >= 0 && depth < depths[index])
                {
                    (depths[index], pixels[index]) = (depth, color);
                }
            }
        }
    }
}
