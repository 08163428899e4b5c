namespace RoomNine.Content;

/// <summary>
/// The bones that all looks share. At rest a person stands on the origin, facing +z, with hanging arms.
/// </summary>
public sealed class Skeleton
{
    public const float Right = 1;
    public const float Left = -1;

    private const int ToLeft = Joint.LeftUpperArm - Joint.UpperArm;

    private static readonly Vector3 Skull = new(0, 1.49f, 0);

    private static readonly (Joint Parent, Vector3 At)[] RightHalf =
    [
        (Joint.Root, Vector3.Zero),
        (Joint.Root, new(0, 0.92f, 0)),
        (Joint.Hips, new(0, 1.06f, 0)),
        (Joint.Chest, Skull),

        // The bones of the face only ever slide, so they need no place of their own.
        (Joint.Head, Skull),
        (Joint.Head, Skull),
        (Joint.Head, Skull),
        (Joint.Head, Skull),
        (Joint.Head, Skull),
        (Joint.Head, Skull),
        (Joint.Head, Skull),

        (Joint.Chest, new(0.19f, 1.365f, 0)),
        (Joint.UpperArm, new(0.19f, 1.1f, 0)),
        (Joint.Forearm, new(0.19f, 0.865f, 0)),
        (Joint.Hand, new(0.19f, 0.78f, 0)),
        (Joint.Hips, new(0.085f, 0.89f, 0)),
        (Joint.Thigh, new(0.085f, 0.49f, 0)),
        (Joint.Shin, new(0.085f, 0.09f, 0)),
    ];

    public Skeleton()
    {
        Joint[] joints = Enum.GetValues<Joint>();
        Bones = Array.ConvertAll(joints, joint => new Node(joint.ToString()));
        foreach (Joint joint in joints.Skip(1))
        {
            Joint parent = ParentOf(joint);
            this[parent].Add(this[joint]).LocalPosition = RestOf(joint) - RestOf(parent);
        }
    }

    public Node[] Bones { get; }

    public Node this[Joint joint] => Bones[(int)joint];

    /// <summary>The joint's twin on the given side; a joint of the trunk is its own twin.</summary>
    public static Joint OnSide(Joint joint, float side) => side < 0 && joint >= Joint.UpperArm ? joint + ToLeft : joint;

    /// <summary>Where a joint is at rest, measured from between the feet.</summary>
    public static Vector3 RestOf(Joint joint) => joint < Joint.LeftUpperArm
        ? RightHalf[(int)joint].At
        : RightHalf[(int)joint - ToLeft].At * new Vector3(Left, 1, 1);

    private static Joint ParentOf(Joint joint) => joint < Joint.LeftUpperArm
        ? RightHalf[(int)joint].Parent
        : OnSide(RightHalf[(int)joint - ToLeft].Parent, Left);
}
