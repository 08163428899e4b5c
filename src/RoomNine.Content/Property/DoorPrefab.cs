/*
 * Builds a door as a fixed node on the threshold with a leaf that turns on it. The fixed node
 * carries the body, the controller and the interaction, while the leaf carries the mesh and the
 * collider. Build returns the controller, and the caller still has to mount it in the scene.
 */
namespace RoomNine.Content;

/// <summary>A hinged door in its opening. It swings away from whoever opens it.</summary>
public static class DoorPrefab
{
    private const float OpenAngle = 100;

    public static DoorController Build(string name, Spot threshold, Mesh model, bool isHouseDoor)
    {
        Node node = threshold.Place(name);
        // Shifting by half a width puts the hinge at the edge, so the mesh, which runs from 0 to
        // Width along x, ends up centred on the threshold.
        Node leaf = node.Add(new Node("Leaf") { LocalPosition = new Vector3(-DoorModel.Width / 2, 0, 0) });
        leaf.Add(new MeshRenderer { Mesh = model });
        leaf.Add(new BoxCollider
        {
            Center = new Vector3(DoorModel.Width / 2, DoorModel.Height / 2, 0),
            Size = new Vector3(DoorModel.Width, DoorModel.Height, DoorModel.Thickness * 2),
        });

        // The body makes a look at the leaf count as a look at the whole door.
        node.Add(new RigidBody { IsKinematic = true });
        DoorController door = node.Add(new DoorController
        {
            door = leaf,
            closeRotation = Vector3.Zero,
            inOpenRotation = new Vector3(0, OpenAngle, 0),
            outOpenRotation = new Vector3(0, -OpenAngle, 0),
            isHouseDoor = isHouseDoor,
            autoClose = !isHouseDoor,
            leafWidth = DoorModel.Width,
        });

        node.MakeSelectable(isHouseDoor ? InteractionType.Door : InteractionType.HardwareShopDoor)
            .Does(() => OpenAwayFromPlayer(door), door.ActivePrompt);
        node.Add(new RoomMouseDownInteraction());
        return door;
    }

    private static void OpenAwayFromPlayer(DoorController door)
    {
        // Measured in the fixed node's space, where +z is outdoors, so the swing of the leaf does
        // not affect the test. A player at z 0.8 makes the door open inside; one at -0.8, or at
        // exactly 0, makes it open outside.
        if (door.Node.InverseTransformPoint(PlayerControllerTarn.Instance.Node.Position).Z > 0)
        {
            door.OpenInside();
        }
        else
        {
            door.OpenOutside();
        }
    }
}
