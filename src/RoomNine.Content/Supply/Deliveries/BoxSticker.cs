/*
 * Puts a printed label on a box's stickers when the component starts, using the shop icon of the
 * product inside, or a parcel where there is none. The box's data must therefore be set before
 * OnStart runs. Labels are kept by icon, so boxes with the same icon share one picture.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace RoomNine.Content;

/// <summary>Prints the shipping label of a box once it is known what the box holds.</summary>
public sealed class BoxSticker(Box box, MeshRenderer stickers) : Component
{
    public const float Aspect = Width / Height;

    private const float Width = 288;
    private const float Height = 192;

    private static readonly ConcurrentDictionary<Sprite, Sprite> Printed = new();

    protected override void OnStart()
    {
        Item product = box.boxData.productType;
        stickers.Picture = Printed.GetOrAdd(
            DataManager.Instance.GetObjectShopIcon(product.Type, product.Category) ?? Icons.Parcel,
            icon => Sprite.Paint(Width, Height, canvas => Paint(canvas, icon)));
    }

    private static void Paint(SKCanvas canvas, Sprite icon)
    {
        canvas.Clear(Palette.Paper.Skia);
        using SKPaint band = Palette.Teal.Brush();
        using SKPaint ink = Palette.Charcoal.Brush();
        canvas.DrawRect(0, 0, Width, 22, band);
        icon.Draw(canvas, SKRect.Create(8, 28, 156, 156));
        for (int line = 0; line < 3; line++)
        {
            canvas.DrawRect(176, 44 + (line * 18), 96 - (line * 22), 8, ink);
        }

        for (int bar = 0; bar < 12; bar++)
        {
            // The widths repeat as 2, 6 and 4 within a step of 8, so a gap always remains between
            // bars.
            canvas.DrawRect(176 + (bar * 8), 112, 2 + (bar * 5 % 3 * 2), 60, ink);
        }
    }
}
