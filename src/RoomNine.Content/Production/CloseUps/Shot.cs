namespace RoomNine.Content;

/// <summary>Where a close-up's camera stands and what it looks at, in the space of its workplace.</summary>
/// <param name="Clearance">
/// The camera sees and clicks through all that is nearer, since a wall or a rack may stand before the workplace.
/// </param>
public readonly record struct Shot(Vector3 Eye, Vector3 Target, float Clearance = 0)
{
    public Quaternion Rotation => Quaternion.Looking(Target - Eye);

    /// <summary>A pose that faces the camera: so far to its right, above it and ahead of it.</summary>
    public TransformData HeldUp(Vector3 inView) =>
        new(Eye + Rotation.Rotate(inView), Rotation.EulerAngles, Vector3.One);

    public void Aim(VirtualCamera camera)
    {
        camera.Node.LocalPosition = Eye;
        camera.Node.LocalRotation = Rotation;
        camera.NearClip = Clearance;
    }

    /// <summary>A camera that waits to be switched on. It brings a light, so that the work shows at any hour.</summary>
    public VirtualCamera AddCamera(Node parent, string name)
    {
        Node node = parent.Add(new Node(name) { Active = false });
        VirtualCamera camera = node.Add(new VirtualCamera());
        Aim(camera);
        Node lamp = node.Add(new Node("Fill light") { LocalPosition = new Vector3(-0.3f, 0.35f, -0.2f) });
        lamp.Add(new PointLight { Color = Palette.Cream, Range = 4, Intensity = 0.3f });
        return camera;
    }
}
