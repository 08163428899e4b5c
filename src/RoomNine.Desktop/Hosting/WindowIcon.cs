using Raylib_cs;
using SkiaSharp;

namespace RoomNine.Desktop;

/// <summary>The motel's key tag, for the title bar and the task bar.</summary>
internal static class WindowIcon
{
    private static readonly Sprite Tag = Sprite.FromSvg(64, 64, """
        <rect x='2' y='2' width='60' height='60' rx='14' fill='#1f8f8c' stroke='#f6c445' stroke-width='4'/>
        <g fill='none' stroke='#fff6e0' stroke-width='7' stroke-linecap='round'>
          <circle cx='32' cy='26' r='10'/><path d='M42 26v10q0 13-16 13'/>
        </g>
        """);

    public static unsafe void Apply()
    {
        using SKBitmap bitmap = Tag.Rasterise();
        Raylib.SetWindowIcon(new Raylib_cs.Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = bitmap.Width,
            Height = bitmap.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }
}
