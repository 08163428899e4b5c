using System.Runtime.InteropServices;

namespace RoomNine.Desktop;

/// <summary>The few OpenGL calls that raylib does not pass on. Usable once the window is open.</summary>
internal static unsafe class Gl
{
    public const int Byte = 0x1400;
    public const int UnsignedByte = 0x1401;
    public const int Float = 0x1406;
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint DrawFramebuffer = 0x8CA9;
    public const uint Rgba8 = 0x8058;
    public const uint Depth24 = 0x81A6;

    private const uint ColorBit = 0x4000;
    private const uint DepthBit = 0x100;
    private const uint Renderbuffer = 0x8D41;
    private const uint Texture2D = 0x0DE1;

    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    private static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find("glClear");
    private static readonly delegate* unmanaged<void> FlushCall = (delegate* unmanaged<void>)Find("glFlush");

    public static void ClearDepth() => Clear(DepthBit);

    /// <summary>Hands the driver what it has been given so far, to be drawn while more is on its way.</summary>
    public static void Flush() => FlushCall();

    /// <summary>
    /// A square depth texture of 16 bits to a texel. Software OpenGL keeps it in the process's own memory, where the
    /// 24 bits that raylib asks for take twice the room for a precision that a shadow map does not show.
    /// </summary>
    public static uint CreateDepthTexture(int size)
    {
        const uint DepthComponent = 0x1902, DepthComponent16 = 0x81A5, UnsignedShort = 0x1403;
        const uint WrapS = 0x2802, WrapT = 0x2803;
        const int ClampToEdge = 0x812F;
        uint id;
        ((delegate* unmanaged<int, uint*, void>)Find("glGenTextures"))(1, &id);
        Raylib_cs.Rlgl.EnableTexture(id);
        ((delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)Find("glTexImage2D"))(
            Texture2D, 0, DepthComponent16, size, size, 0, DepthComponent, UnsignedShort, null);
        var set = (delegate* unmanaged<uint, uint, int, void>)Find("glTexParameteri");
        set(Texture2D, WrapS, ClampToEdge);
        set(Texture2D, WrapT, ClampToEdge);
        Raylib_cs.Rlgl.DisableTexture();
        return id;
    }

    public static uint CreateRenderbuffer(uint format, int width, int height, int samples)
    {
        uint id;
        ((delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers"))(1, &id);
        ((delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer"))(Renderbuffer, id);
        ((delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample"))(
            Renderbuffer, samples, format, width, height);
        return id;
    }

    public static void DeleteRenderbuffer(uint id) =>
        ((delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers"))(1, &id);

    public static void CopyColor(int width, int height) =>
        BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ColorBit);

    /// <summary>Makes a depth texture answer with a filtered comparison, as a shadow sampler expects.</summary>
    public static void CompareWhenSampled(uint texture)
    {
        const uint MagnifyFilter = 0x2800, MinifyFilter = 0x2801, CompareMode = 0x884C;
        const int Linear = 0x2601, CompareToTexture = 0x884E;
        var set = (delegate* unmanaged<uint, uint, int, void>)Find("glTexParameteri");
        Raylib_cs.Rlgl.EnableTexture(texture);
        set(Texture2D, MagnifyFilter, Linear);
        set(Texture2D, MinifyFilter, Linear);
        set(Texture2D, CompareMode, CompareToTexture);
        Raylib_cs.Rlgl.DisableTexture();
    }

    /// <summary>Tells the bound framebuffer that it has no colour, without which older drivers refuse it.</summary>
    public static void UseNoColorBuffer()
    {
        ((delegate* unmanaged<uint, void>)Find("glDrawBuffer"))(0);
        ((delegate* unmanaged<uint, void>)Find("glReadBuffer"))(0);
    }

    // The binding declares this one without its arguments.
    [DllImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    private static extern void BlitFramebuffer(
        int x, int y, int width, int height, int toX, int toY, int toWidth, int toHeight, uint buffers);

    private static nint Find(string name) =>
        NativeLibrary.TryGetExport(Library, name, out nint address) ? address : FindInWindowsDriver(name);

    [DllImport("opengl32.dll", EntryPoint = "wglGetProcAddress", CharSet = CharSet.Ansi)]
    private static extern nint FindInWindowsDriver(string name);
}
