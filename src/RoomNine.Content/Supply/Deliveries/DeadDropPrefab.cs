/*
 * Builds the cabinet at a given spot, with a handler that answers the player's interaction and a
 * marker that floats above it. The mesh is made once and shared by each cabinet that Build places.
 * The interaction is created before the handler, which keeps it as its outline, and is only then
 * told to call the handler back. Door draws the whole front in a frame of its own.
 */
namespace RoomNine.Content;

/// <summary>A disused cable cabinet with a chalked leaf on it, in which the supplier leaves the seeds.</summary>
public static class DeadDropPrefab
{
    private const float MarkerHeight = 1.52f;

    private static readonly Vector3 Size = new(0.86f, 1.28f, 0.5f);
    private static readonly Color Paint = Color.Hex(0x4C8A6E);
    private static readonly Mesh Model = MeshBuilder.Make(m =>
    {
        m.BevelBox(new(0, 0.07f, 0), new(Size.X, 0.14f, Size.Z), 0.02f, Palette.Concrete);
        m.BevelBox(new(0, 0.66f, 0), new(0.76f, 1.06f, 0.4f), 0.015f, Paint);
        m.Frustum(new(0, 1.18f, 0), new(0.84f, 0.48f), new(0.7f, 0.3f), 0.1f, Paint.Shade(0.8f));
        m.Cylinder(new(0.41f, 0.14f, -0.08f), 0.025f, 0.7f, Palette.Steel);

        // The spot faces along z, and panels face the other way.
        using (m.At(0, 0, 0.2f, 180))
        {
            // The origin now lies on the front face of the body, which is 0.4 deep, and the half
            // turn makes -z point out of the cabinet. All depths in Door count from there.
            Door(m);
        }
    });

    public static DeadDropHandler Build(Spot spot, bool newHouse)
    {
        Node node = spot.Place("DeadDrop");
        node.Add(new MeshRenderer { Mesh = Model, IsStatic = true });
        Interaction interaction = node.MakeSelectable(InteractionType.DeadDrop, Bounds.Standing(Size));
        DeadDropHandler drop = node.Add(new DeadDropHandler
        {
            Outline = interaction,
            Text = node.Add(Marker()),
            newHouse = newHouse,
        });
        interaction.Does(drop.OnInteraction, drop.ActivePrompt);
        return drop;
    }

    private static WorldCanvas Marker()
    {
        // Starts inactive, so nothing floats over the cabinet until the marker is switched on
        // through the handler's Text.
        var marker = new WorldCanvas("Marker")
        {
            FacesCamera = true,
            DrawDistance = 45,
            Active = false,
        };
        marker.LocalPosition = Vector3.Up * MarkerHeight;
        return marker.With(
            SupplierScreen.Emblem(120).At(Anchor.Center, 0, 34).Pulses(),
            Ui.Text("Supply_SeedsHere", 44).Outlined().At(Anchor.Center, 0, -68));
    }

    private static void Door(MeshBuilder m)
    {
        // The back of the door touches the body and its front is at -0.016. The flat panels below
        // use -0.017 and -0.018 to lie just clear of it.
        m.Box(new(0, 0.66f, -0.008f), new(0.64f, 0.9f, 0.016f), Paint.Shade(1.13f));
        for (int slat = 0; slat < 4; slat++)
        {
            m.Box(new(0, 1.03f - (slat * 0.04f), -0.02f), new(0.42f, 0.016f, 0.014f), Paint.Shade(0.55f));
        }

        m.Box(new(-0.32f, 0.95f, -0.018f), new(0.03f, 0.09f, 0.03f), Palette.Rust);
        m.Box(new(-0.32f, 0.37f, -0.018f), new(0.03f, 0.09f, 0.03f), Palette.Rust);
        m.Box(new(0.26f, 0.68f, -0.03f), new(0.025f, 0.14f, 0.03f), Palette.Silver);
        m.BevelBox(new(0.26f, 0.56f, -0.035f), new(0.06f, 0.055f, 0.03f), 0.008f, Palette.Brass);
        m.Panel(new(-0.2f, 0.25f, -0.017f), new(0.2f, 0.07f), Palette.Rust);
        m.Panel(new(-0.25f, 0.31f, -0.017f), new(0.08f, 0.05f), Palette.Rust);
        m.Panel(new(0.17f, 0.31f, -0.017f), new(0.16f, 0.09f), Palette.Yellow);
        for (int finger = -2; finger <= 2; finger++)
        {
            // Five leaflets fan out at -72, -36, 0, 36 and 72 degrees, and shrink from 0.3 in the
            // middle to 0.24 and 0.18 at the outside.
            float length = 0.3f - (Math.Abs(finger) * 0.06f);
            using (m.At(new Vector3(-0.02f, 0.5f, -0.018f), new Vector3(0, 0, finger * 36)))
            {
                Vector3 widest = new(0.028f, length / 2, 0);
                // A diamond from the shared root to the tip, widest at half its length.
                m.Quad(default, widest with { X = -widest.X }, Vector3.Up * length, widest, Palette.Paper);
            }
        }

        // The stem reaches from 0.425 to 0.505, just past the root of the leaflets at 0.5, so no
        // gap shows.
        m.Panel(new(-0.02f, 0.465f, -0.018f), new(0.012f, 0.08f), Palette.Paper);
    }
}
