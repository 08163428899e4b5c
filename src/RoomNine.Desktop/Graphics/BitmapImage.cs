using Raylib_cs;
using SkiaSharp;

namespace RoomNine.Desktop;

/// <summary>A painted bitmap handed to raylib as an image, without copying its pixels.</summary>
internal static class BitmapImage
{
    /// <summary>The image reads the bitmap's own memory, so it may be used only while the bitmap lives.</summary>
    public static unsafe Raylib_cs.Image Of(SKBitmap bitmap) => new()
    {
        Data = (void*)bitmap.GetPixels(),
        Width = bitmap.Width,
        Height = bitmap.Height,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };
}
