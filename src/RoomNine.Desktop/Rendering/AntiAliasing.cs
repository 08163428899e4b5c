/*
 * Begin binds the surface that the world is drawn on: the window itself at low quality, a plain
 * buffer above that, and a multisampled one as well at high. End brings the result into the plain
 * buffer and draws that to the window with a triangle that covers it. FXAA is used only where
 * there was no multisampling. The world has to be drawn between the two calls.
 */
using Raylib_cs;
using Color = RoomNine.Engine.Color;

namespace RoomNine.Desktop;

/// <summary>Gives the world a surface to be drawn on, and smooths it on its way to the window.</summary>
internal sealed class AntiAliasing : IDisposable
{
    private const int Samples = 4;

    private readonly ShaderProgram copy = new("present");
    private readonly ShaderProgram fxaa = new("present", "FXAA");
    /// <summary>
    /// One triangle reaching from -1 to 3 covers the whole clip square from -1 to 1, and what
    /// sticks out is clipped.
    /// </summary>
    private readonly GpuMesh wholeScreen = new([Corner(-1, -1), Corner(-1, 3), Corner(3, -1)], [0, 1, 2]);
    private Framebuffer? plain;
    private Framebuffer? multisampled;

    public void Begin(Quality quality, int width, int height)
    {
        Fit(ref plain, quality > Quality.Low, width, height, 0);
        Fit(ref multisampled, quality == Quality.High, width, height, Samples);
        // Framebuffer 0 is the window.
        Rlgl.EnableFramebuffer((multisampled ?? plain)?.Id ?? 0);
        Rlgl.Viewport(0, 0, width, height);
    }

    public void End()
    {
        // Without a plain buffer the world was drawn straight into the window, so nothing is left
        // to copy.
        if (plain is null)
        {
            return;
        }

        // High quality passes both tests in Begin, so a multisampled buffer always has a plain one
        // to resolve into.
        multisampled?.ResolveInto(plain);
        Rlgl.DisableFramebuffer();
        ShaderProgram shader = multisampled is null ? fxaa : copy;
        shader.Use();
        shader.Set("texel", Vector2.One / new Vector2(plain.Width, plain.Height));
        Rlgl.EnableTexture(plain.Texture);
        // With blending off, the picture replaces what the window held, whatever alpha the world
        // left in it.
        Rlgl.DisableColorBlend();
        // A mirrored mesh may have left the opposite side culled, which would drop this triangle.
        MeshShaders.CullBackFaces();
        wholeScreen.Draw();
        Rlgl.EnableColorBlend();
        Rlgl.DisableTexture();
    }

    public void Dispose()
    {
        copy.Dispose();
        fxaa.Dispose();
        wholeScreen.Dispose();
        plain?.Dispose();
        multisampled?.Dispose();
    }

    private static Vertex Corner(float x, float y) => new(new Vector3(x, y, 0), Vector3.Up, Color.White);

    private static void Fit(ref Framebuffer? buffer, bool needed, int width, int height, int samples)
    {
        // A missing buffer has a null width, which equals no number, so its height is never read.
        // A buffer that is no longer needed is disposed of and becomes null.
        if (!needed || buffer?.Width != width || buffer.Height != height)
        {
            buffer?.Dispose();
            buffer = needed ? new Framebuffer(width, height, samples) : null;
        }
    }
}
