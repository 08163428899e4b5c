/*
 * Wraps an OpenGL framebuffer whose colour is a renderbuffer when multisampled and a texture
 * otherwise. A multisampled one is drawn into and then resolved into a plain one, whose texture
 * can be sampled. The sample count given at construction settles the kind of colour buffer and
 * also how Dispose must free it.
 */
using Raylib_cs;

namespace RoomNine.Desktop;

/// <summary>Colour and depth to draw into off screen. The colour is a texture unless it is multisampled.</summary>
internal sealed class Framebuffer : IDisposable
{
    /// <summary>
    /// Names a renderbuffer or a texture, depending on Samples; the two kinds are freed by
    /// different calls.
    /// </summary>
    private readonly uint color;

    public unsafe Framebuffer(int width, int height, int samples)
    {
        (Width, Height, Samples) = (width, height, samples);
        Id = Rlgl.LoadFramebuffer();
        if (samples > 0)
        {
            color = Gl.CreateRenderbuffer(Gl.Rgba8, width, height, samples);
            Attach(color, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Renderbuffer);
        }
        else
        {
            color = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
            Raylib.SetTextureFilter(new Texture2D { Id = color, Mipmaps = 1 }, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(new Texture2D { Id = color }, TextureWrap.Clamp);
            Attach(color, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D);
        }

        // Depth takes the same sample count as the colour, since OpenGL rejects a framebuffer
        // whose attachments differ in it.
        uint depth = Gl.CreateRenderbuffer(Gl.Depth24, width, height, samples);
        Attach(depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer);
    }

    public uint Id { get; }

    public int Width { get; }

    public int Height { get; }

    public int Samples { get; }

    /// <summary>
    /// Can be sampled only where Samples is 0; otherwise resolve into such a framebuffer first.
    /// </summary>
    public uint Texture => color;

    /// <summary>Copies the colour into another of the same size, merging the samples.</summary>
    public void ResolveInto(Framebuffer target)
    {
        // Both bindings stay changed afterwards, so bind the next target before drawing again.
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, Id);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, target.Id);
        Gl.CopyColor(Width, Height);
    }

    public void Dispose()
    {
        // This frees the depth as well.
        Rlgl.UnloadFramebuffer(Id);
        if (Samples > 0)
        {
            Gl.DeleteRenderbuffer(color);
        }
        else
        {
            Rlgl.UnloadTexture(color);
        }
    }

    private void Attach(uint buffer, FramebufferAttachType slot, FramebufferAttachTextureType kind) =>
        Rlgl.FramebufferAttach(Id, buffer, slot, kind, 0);
}
