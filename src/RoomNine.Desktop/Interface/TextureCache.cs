/*
 * Keeps one texture for each pair of sprite and density, painted on the first request and handed
 * out again on later ones. Get stamps an entry with the current frame number. EndFrame evicts the
 * least recently used entries once the count or the byte total is over its limit, and only then
 * advances that number. The byte total has to change together with the dictionary, as it does in
 * Get, Evict and Dispose.
 */
using Raylib_cs;
using SkiaSharp;

namespace RoomNine.Desktop;

/// <summary>Paints sprites into textures when first asked, and lets the stalest go when it holds too much.</summary>
internal sealed class TextureCache(bool mipmapped, SKAlphaType alpha) : IDisposable
{
    private const int MostTextures = 768;
    private const long MostBytes = 160 << 20;
    private const float ShareKept = 0.75f;

    private readonly Dictionary<(Sprite Sprite, float Density), Entry> entries = [];
    private long bytes;
    private long frame;

    public Texture2D Get(Sprite sprite, float density)
    {
        if (!entries.TryGetValue((sprite, density), out Entry? entry))
        {
            entry = new Entry(Upload(sprite, density));
            entries.Add((sprite, density), entry);
            bytes += entry.Bytes;
        }

        entry.LastUsed = frame;
        return entry.Texture;
    }

    /// <summary>Textures go only here, when no batch that waits to be drawn can refer to them.</summary>
    public void EndFrame()
    {
        if (IsFullerThan(1))
        {
            Evict();
        }

        frame++;
    }

    public void Dispose()
    {
        foreach (Entry entry in entries.Values)
        {
            Raylib.UnloadTexture(entry.Texture);
        }

        entries.Clear();
        bytes = 0;
    }

    /// <summary>
    /// Either limit is enough. A share of 1 tests the full budget; ShareKept gives the level that
    /// eviction works down to, 576 textures and 120 MiB, so that it does not run again on the very
    /// next frame.
    /// </summary>
    private bool IsFullerThan(float share) => entries.Count > MostTextures * share || bytes > MostBytes * share;

    private void Evict()
    {
        // The order is copied to a list first, as the loop removes entries from the dictionary.
        foreach (((Sprite, float) key, Entry entry) in entries.OrderBy(pair => pair.Value.LastUsed).ToList())
        {
            // The oldest come first, so once an entry from this frame turns up, the rest are from
            // this frame too. They stay even if the cache is still over its limit.
            if (entry.LastUsed == frame || !IsFullerThan(ShareKept))
            {
                break;
            }

            Raylib.UnloadTexture(entry.Texture);
            entries.Remove(key);
            bytes -= entry.Bytes;
        }
    }

    private Texture2D Upload(Sprite sprite, float density)
    {
        using SKBitmap painted = sprite.Rasterise(density, alpha);
        // The pixels are copied to the graphics card here, so the bitmap may be disposed of when
        // the method returns.
        Texture2D texture = Raylib.LoadTextureFromImage(BitmapImage.Of(painted));
        if (mipmapped)
        {
            Raylib.GenTextureMipmaps(ref texture);
        }

        Raylib.SetTextureFilter(texture, mipmapped ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    private sealed class Entry(Texture2D texture)
    {
        public Texture2D Texture => texture;

        /// <summary>
        /// Counts the base level at four bytes a pixel: 256 by 256 makes 262,144. The cast comes
        /// first so that the product is worked out as a long.
        /// </summary>
        public long Bytes => (long)texture.Width * texture.Height * sizeof(uint);

        public long LastUsed { get; set; }
    }
}
