namespace RoomNine.Desktop;

/// <summary>
/// Where a picture is taken from. Its projection is the one place where the game's left-handed space meets OpenGL's.
/// </summary>
internal readonly struct View
{
    public const float FarPlane = 900;

    private const float NearPlane = 0.07f;
    private const float OverlayNearPlane = 0.02f;

    private View(Vector3 eye, Quaternion rotation, Matrix4x4 viewToClip)
    {
        (Eye, Rotation, ViewToClip) = (eye, rotation, viewToClip);
        WorldToView = Matrix4x4.CreateTranslation(-eye)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        WorldToClip = WorldToView * viewToClip;
    }

    public Vector3 Eye { get; }

    public Quaternion Rotation { get; }

    public Matrix4x4 WorldToView { get; }

    public Matrix4x4 ViewToClip { get; }

    public Matrix4x4 WorldToClip { get; }

    public static View Of(Camera camera, float aspect)
    {
        float near = camera.IsOverlay ? OverlayNearPlane : MathF.Max(camera.NearClip, NearPlane);
        float zoom = 1 / MathF.Tan(Math.Clamp(camera.FieldOfView, 1, 170) * Maths.ToRadians / 2);
        var projection = new Matrix4x4
        {
            M11 = zoom / aspect,
            M22 = zoom,
            M33 = (FarPlane + near) / (FarPlane - near),
            M34 = 1,
            M43 = -2 * FarPlane * near / (FarPlane - near),
        };
        return new View(camera.Node.Position, camera.Node.Rotation, projection);
    }

    /// <summary>Without perspective: all of a box of the given size round the centre.</summary>
    public static View Parallel(Vector3 center, Quaternion rotation, Vector3 size) =>
        new(center, rotation, Matrix4x4.CreateScale(new Vector3(2) / size));

    /// <summary>False only if the box lies wholly beyond one of the four sides of the picture.</summary>
    public bool MaySee(in Bounds bounds)
    {
        Matrix4x4 axes = Matrix4x4.Transpose(WorldToClip);
        var center = new Vector4(bounds.Center, 1);
        var reach = new Vector4(bounds.Size / 2, 0);
        return Reaches(axes.W + axes.X) && Reaches(axes.W - axes.X)
            && Reaches(axes.W + axes.Y) && Reaches(axes.W - axes.Y);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), reach) >= 0;
    }
}
