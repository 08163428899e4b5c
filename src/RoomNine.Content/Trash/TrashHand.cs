namespace RoomNine.Content;

/// <summary>The point where trash is carried, with a hand under it for as long as there is some.</summary>
public sealed class TrashHand(Node hand) : Component
{
    public static Node Build()
    {
        var point = new Node("Trash point")
        {
            LocalPosition = new Vector3(0.32f, -0.27f, 1.05f),
            LocalEulerAngles = new Vector3(-8, 24, 0),
        };
        Node hand = point.Add(new Node("Hand") { Layer = Layers.Held, LocalEulerAngles = Vector3.Up * -24 });
        hand.Add(new MeshRenderer { Mesh = ArmModel.OpenHand });
        point.Add(new TrashHand(hand));
        return point;
    }

    protected override void LateUpdateMe() => hand.SetActive(PlayerControllerTarn.Instance.holdingTrash is not null);
}
