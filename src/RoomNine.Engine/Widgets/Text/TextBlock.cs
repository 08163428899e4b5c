using SkiaSharp;

namespace RoomNine.Engine;

/// <summary>A text broken into lines, at the largest size at which it fits a box.</summary>
internal sealed class TextBlock
{
    private const float LineHeight = 1.22f;
    private const float Baseline = 0.865f;
    private const float SmallestShare = 0.55f;
    private const float ShrinkStep = 0.05f;
    private const float Tolerance = 0.5f;

    private readonly RichText text;
    private readonly Font font;
    private readonly List<Line> lines = [];
    private float fontSize;

    /// <summary>A side of the box that is not above zero sets no limit.</summary>
    public TextBlock(string source, Font font, float largestSize, Vector2 box, bool wraps)
    {
        text = new RichText(source);
        this.font = font;
        float width = box.X > 0 ? box.X + Tolerance : float.MaxValue;
        float height = box.Y > 0 ? box.Y + Tolerance : float.MaxValue;
        for (float share = 1; !Fits && share > SmallestShare - (ShrinkStep / 2); share -= ShrinkStep)
        {
            fontSize = largestSize * share;
            Break(wraps ? width / fontSize : float.MaxValue);
            Size = new Vector2(lines.Max(line => line.Width), 1 + ((lines.Count - 1) * LineHeight)) * fontSize;
            Fits = Size.X <= width && Size.Y <= height;
        }
    }

    public Vector2 Size { get; }

    public bool Fits { get; }

    /// <param name="alignment">From 0 for lines flush left to 1 for flush right.</param>
    public Sprite ToSprite(Color color, TextStyle style, float alignment)
    {
        float overhang = fontSize * (0.2f + style.OutlineWidth + style.ShadowDrop);
        return Sprite.Paint(Size.X, Size.Y, overhang: overhang, paint: canvas =>
        {
            using SKFont face = font.At(fontSize);
            float stroke = style.OutlineWidth * fontSize * 2;
            if (style.ShadowDrop > 0)
            {
                canvas.Translate(0, style.ShadowDrop * fontSize);
                PaintSilhouette(canvas, face, alignment, style.Shadow, stroke);
                canvas.Translate(0, -style.ShadowDrop * fontSize);
            }

            if (stroke > 0)
            {
                PaintSilhouette(canvas, face, alignment, style.Outline, stroke);
            }

            PaintLetters(canvas, face, alignment, color);
        });
    }

    private void Break(float width)
    {
        lines.Clear();
        ReadOnlySpan<char> all = text.Plain;
        foreach (Range paragraph in all.Split('\n'))
        {
            int start = paragraph.Start.Value;
            do
            {
                Line line = LongestLine(start, paragraph.End.Value, width);
                lines.Add(line);
                start = line.End + 1;
            }
            while (start < paragraph.End.Value);
        }
    }

    /// <summary>Takes words while they fit, and always the first.</summary>
    private Line LongestLine(int start, int limit, float width)
    {
        Line? longest = null;
        for (int end = start; end <= limit; end++)
        {
            if (end == limit || text.Plain[end] == ' ')
            {
                var line = new Line(start, end, font.Measure(text.Plain.AsSpan(start..end)));
                if (longest is not null && line.Width > width)
                {
                    break;
                }

                longest = line;
            }
        }

        return longest!.Value;
    }

    private SKPoint StartOf(int row, float alignment) =>
        new((Size.X - (lines[row].Width * fontSize)) * alignment, (Baseline + (row * LineHeight)) * fontSize);

    private void PaintSilhouette(SKCanvas canvas, SKFont face, float alignment, Color color, float stroke)
    {
        using SKPaint pen = color.Pen(stroke);
        pen.Style = stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        for (int row = 0; row < lines.Count; row++)
        {
            string line = text.Plain[lines[row].Start..lines[row].End];
            canvas.DrawText(line, StartOf(row, alignment), SKTextAlign.Left, face, pen);
        }
    }

    private void PaintLetters(SKCanvas canvas, SKFont face, float alignment, Color color)
    {
        for (int row = 0; row < lines.Count; row++)
        {
            SKPoint at = StartOf(row, alignment);
            int start = lines[row].Start;
            for (int end = start + 1; end <= lines[row].End; end++)
            {
                if (end == lines[row].End || text.ColorAt(end) != text.ColorAt(start))
                {
                    string run = text.Plain[start..end];
                    using SKPaint brush = (text.ColorAt(start) ?? color).Brush();
                    canvas.DrawText(run, at, SKTextAlign.Left, face, brush);
                    at.X += font.Measure(run) * fontSize;
                    start = end;
                }
            }
        }
    }

    private readonly record struct Line(int Start, int End, float Width);
}
