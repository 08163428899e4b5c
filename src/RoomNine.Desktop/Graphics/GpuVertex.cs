/*
 * Packs a vertex into the 36 bytes that the graphics card reads. The constructor scales the
 * normal, colour, baked light and surface data to byte range and packs each group of four into one
 * uint; Describe then tells the bound vertex array where each field lies. The field order, the
 * offsets in Describe and the shader's decoding depend on one another and have to change together.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace RoomNine.Desktop;

/// <summary>A vertex as the shaders read it; the attribute numbers are theirs.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct GpuVertex(in Vertex vertex)
{
    /// <summary>The strongest lamp light that can be stored. Must match the mesh shader.</summary>
    private const float BrightestLamp = 4;

    private readonly Vector3 position = vertex.Position;
    private readonly uint normal = Pack(new Vector4(vertex.Normal * 127, 0));
    private readonly uint color = Pack(Fractions(vertex.Color.Rgb, vertex.Color.A));
    /// <summary>
    /// The square root gives dim light more of the 256 steps: a light of 1 becomes 0.5 and is
    /// stored as 128, while 4 or more is stored as 255.
    /// </summary>
    private readonly uint baked =
        Pack(Fractions(Vector3.SquareRoot(vertex.LampLight / BrightestLamp), vertex.Occlusion));
    private readonly uint surfaceAndBone = Pack(new Vector4((byte)vertex.Surface, vertex.Bone, 0, 0));
    private readonly Vector2 uv = vertex.Uv;

    /// <summary>Describes the layout to the vertex array that is bound.</summary>
    public static void Describe()
    {
        Attribute(0, 3, Gl.Float, normalised: false, offset: 0);
        Attribute(1, 4, Gl.Byte, normalised: true, offset: 12);
        Attribute(2, 4, Gl.UnsignedByte, normalised: true, offset: 16);
        Attribute(3, 4, Gl.UnsignedByte, normalised: true, offset: 20);
        // Not normalised, so the shader reads whole numbers from 0 to 255 instead of fractions.
        Attribute(4, 4, Gl.UnsignedByte, normalised: false, offset: 24);
        Attribute(5, 2, Gl.Float, normalised: false, offset: 28);
    }

    private static unsafe void Attribute(uint number, int count, int type, bool normalised, int offset)
    {
        Rlgl.SetVertexAttribute(number, count, type, normalised, sizeof(GpuVertex), offset);
        Rlgl.EnableVertexAttribute(number);
    }

    private static Vector4 Fractions(Vector3 xyz, float w) =>
        Vector4.Clamp(new Vector4(xyz, w), Vector4.Zero, Vector4.One) * byte.MaxValue;

    private static uint Pack(Vector4 bytes)
    {
        Vector4 whole = Vector4.Round(bytes);
        // X takes the lowest byte, which a little-endian machine stores first. The mask keeps
        // negatives in two's complement: -127 becomes 0x81, which a normalised Gl.Byte reads back
        // as -1.
        return Low(whole.X) | (Low(whole.Y) << 8) | (Low(whole.Z) << 16) | (Low(whole.W) << 24);

        static uint Low(float value) => (uint)(int)value & 0xFF;
    }
}
