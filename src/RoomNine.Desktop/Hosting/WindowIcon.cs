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

    /// <summary>
    /// The first picture drawn from SVG costs most of a second, loading and compiling the code that reads it. So the
    /// tag is painted beside the start-up, and shown once it is ready rather than holding up the first frame.
    /// </summary>
    private static readonly Lazy<Task<SKBitmap>> Painted = new(() => Task.Run(() => Tag.Rasterise()));

    public static void Prepare() => _ = Painted.Value;

    /// <summary>Returns false, having done nothing, while the tag is still being painted.</summary>
    public static bool TryApply()
    {
        if (!Painted.Value.IsCompleted)
        {
            return false;
        }

        using SKBitmap bitmap = Painted.Value.GetAwaiter().GetResult();
        Raylib.SetWindowIcon(BitmapImage.Of(bitmap));
        return true;
    }
}
