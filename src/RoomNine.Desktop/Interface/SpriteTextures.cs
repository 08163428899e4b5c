using Raylib_cs;
using SkiaSharp;

namespace RoomNine.Desktop;

/// <summary>The textures of sprites. Each use has its own store, so that a ticking label never evicts a sign.</summary>
public sealed class SpriteTextures : IDisposable
{
    private readonly TextureCache onMeshes = new(mipmapped: true, SKAlphaType.Unpremul);

    internal TextureCache InWorld { get; } = new(mipmapped: true, SKAlphaType.Premul);

    internal TextureCache OnScreen { get; } = new(mipmapped: false, SKAlphaType.Premul);

    /// <summary>The picture for a mesh: at its native size, with straight alpha and mipmaps.</summary>
    public Texture2D Get(Sprite sprite) => onMeshes.Get(sprite, 1);

    public void Dispose()
    {
        onMeshes.Dispose();
        InWorld.Dispose();
        OnScreen.Dispose();
    }

    internal void EndFrame()
    {
        onMeshes.EndFrame();
        InWorld.EndFrame();
        OnScreen.EndFrame();
    }
}
