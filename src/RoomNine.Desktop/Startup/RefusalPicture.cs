using SkiaSharp;

namespace RoomNine.Desktop;

/// <summary>Paints the refusal window in the game's own typeface: the sentence, and the button that closes it.</summary>
internal static class RefusalPicture
{
    public const int Width = 600;
    public const int Height = 240;
    private const float Margin = 32;
    private const float TextSize = 19;
    private const float LineHeight = 27;
    private const float CaptionSize = 20;
    private const string Caption = "Close";

    /// <summary>Where the button is, in pixels from the window's top left.</summary>
    public static SKRect Button { get; } = SKRect.Create(Width - Margin - 132, Height - Margin - 48, 132, 48);

    private static SKColor Backdrop => new(20, 26, 46);

    private static SKColor Ink => new(236, 240, 250);

    /// <summary>The caller disposes of it.</summary>
    /// <param name="lit">The pointer is over the button.</param>
    public static SKBitmap Paint(string sentence, bool lit)
    {
        var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Backdrop);
        using var paint = new SKPaint { IsAntialias = true, Color = Ink };
        using (SKFont font = Font.Regular.At(TextSize))
        {
            List<string> lines = Wrap(sentence, Font.Regular, Width - (2 * Margin));
            for (int i = 0; i < lines.Count; i++)
            {
                canvas.DrawText(lines[i], Margin, Margin + TextSize + (i * LineHeight), SKTextAlign.Left, font, paint);
            }
        }

        using var face = new SKPaint { IsAntialias = true, Color = lit ? new SKColor(88, 168, 240) : new SKColor(53, 150, 236) };
        canvas.DrawRoundRect(Button, 12, 12, face);
        using SKFont captionFont = Font.SemiBold.At(CaptionSize);
        canvas.DrawText(Caption, Button.MidX, Button.MidY + (CaptionSize * 0.36f), SKTextAlign.Center, captionFont, paint);
        return bitmap;
    }

    /// <summary>Breaks the sentence between words, and a word longer than a line (a path) wherever it must.</summary>
    private static List<string> Wrap(string sentence, Font font, float width)
    {
        List<string> lines = [];
        string line = "";
        foreach (string word in sentence.Split(' '))
        {
            string longer = line.Length == 0 ? word : $"{line} {word}";
            if (Fits(longer))
            {
                line = longer;
                continue;
            }

            if (line.Length > 0)
            {
                lines.Add(line);
            }

            for (line = word; !Fits(line);)
            {
                int length = Enumerable.Range(1, line.Length).Last(count => count == 1 || Fits(line[..count]));
                lines.Add(line[..length]);
                line = line[length..];
            }
        }

        lines.Add(line);
        return lines;

        bool Fits(string text) => font.Measure(text) * TextSize <= width;
    }
}
