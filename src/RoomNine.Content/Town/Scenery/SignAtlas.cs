/*
 * Every different sign face gets a place in one wide picture, and each sign becomes a quad that
 * shows its face's place. Build packs the faces, then makes the mesh and paints the picture from
 * the same table of places, so the two must stay in step. Places are in pixels, and only the
 * quads' corners are divided by the picture's size.
 */
using SkiaSharp;

namespace RoomNine.Content;

/// <summary>Paints all the town's signs into one picture, and makes the one mesh that shows them.</summary>
internal static class SignAtlas
{
    private const int Width = 2048;
    private const float PixelsPerMetre = 110;
    private const float LowestRow = 64;

    /// <summary>Each sign's ground runs this far past its edge, so that small mipmaps do not mix neighbours.</summary>
    private const float Bleed = 6;

    public static (Mesh Mesh, Sprite Picture) Build(IReadOnlyList<(SignFace Face, Vector3[] Corners)> signs)
    {
        // Faces are records and compare by value, so signs that look alike share one place. There
        // must be at least one sign, for Max below throws on an empty table.
        Dictionary<SignFace, Rect> places = Pack(signs.Select(sign => sign.Face).Distinct());
        var size = new Vector2(Width, MathF.Ceiling(places.Values.Max(place => place.Max.Y) + Bleed));
        var builder = new MeshBuilder();
        foreach ((SignFace face, Vector3[] corners) in signs)
        {
            var uv = new Rect(places[face].Min / size, places[face].Max / size);
            builder.PictureQuad(corners[0], corners[1], corners[2], corners[3], uv, surface: face.Surface);
        }

        return (builder.Build(), Sprite.Paint(size.X, size.Y, canvas =>
        {
            foreach ((SignFace face, Rect place) in places)
            {
                Paint(canvas, face, new SKRect(place.Min.X, place.Min.Y, place.Max.X, place.Max.Y));
            }
        }));
    }

    private static Dictionary<SignFace, Rect> Pack(IEnumerable<SignFace> faces)
    {
        Dictionary<SignFace, Rect> places = [];
        var next = new Vector2(Bleed);
        float nextRow = 0;
        // With the tallest first, a row's first sign sets its height and the lower ones after it
        // waste little room.
        foreach (SignFace face in faces.OrderByDescending(face => face.Height))
        {
            float height = MathF.Max(LowestRow, face.Height * PixelsPerMetre);
            var size = new Vector2(height * face.Width / face.Height, height);
            if (next.X + size.X + Bleed > Width)
            {
                next = new Vector2(Bleed, nextRow);
            }

            places[face] = new Rect(next, next + size);
            // Two bleeds lie between rows: a sign 110 pixels high at y = 6 ends at 116, and the
            // next row starts at 128, so their grounds meet at 122.
            nextRow = MathF.Max(nextRow, next.Y + height + (2 * Bleed));
            next.X += size.X + (2 * Bleed);
        }

        return places;
    }

    private static void Paint(SKCanvas canvas, SignFace face, SKRect area)
    {
        using SKPaint ground = face.Ground.Brush();
        canvas.DrawRect(SKRect.Inflate(area, Bleed, Bleed), ground);
        float unit = MathF.Min(area.Width, area.Height);
        if (face.Bordered)
        {
            using SKPaint pen = face.Ink.Pen(unit * 0.03f);
            canvas.DrawRoundRect(SKRect.Inflate(area, unit * -0.08f, unit * -0.08f), unit * 0.07f, unit * 0.07f, pen);
        }

        string[] lines = face.Text.Split('\n');
        float widest = lines.Max(line => Font.Bold.Measure(line));
        float room = area.Width - (unit * (face.Bordered ? 0.36f : 0.16f));
        float size = MathF.Min(area.Height * (face.Bordered ? 0.62f : 0.8f) / lines.Length, room / widest);
        using SKFont font = Font.Bold.At(size);
        using SKPaint shadow = face.Ground.Shade(0.65f).Brush();
        using SKPaint ink = face.Ink.Brush();
        for (int i = 0; i < lines.Length; i++)
        {
            // Lines are spread evenly about the middle, 1.15 sizes apart: two lines have baselines
            // at -0.215 and 0.935 sizes from it. The 0.36 lowers the baseline so that the letters
            // look centred.
            float baseline = area.MidY + (size * (0.36f + (1.15f * (i - ((lines.Length - 1) / 2f)))));
            float offset = size * 0.04f;
            canvas.DrawText(lines[i], area.MidX + offset, baseline + offset, SKTextAlign.Center, font, shadow);
            canvas.DrawText(lines[i], area.MidX, baseline, SKTextAlign.Center, font, ink);
        }
    }
}
