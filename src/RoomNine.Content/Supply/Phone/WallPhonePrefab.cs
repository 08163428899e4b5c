/*
 * Models the wall telephone in code and places it at a property's telephone spot. Build raises the
 * spot to hanging height, turns it by half a circle so that the model's front faces the room, and
 * adds the mesh, a collider and the interaction that opens the phone.
 */
namespace RoomNine.Content;

/// <summary>The telephone on the wall of a property.</summary>
public static class WallPhonePrefab
{
    private const float Height = 1.4f;

    /// <summary>
    /// Built once, when the class is initialised, and shared by the phones that Build places.
    /// </summary>
    private static readonly Mesh Model = MeshBuilder.Make(m =>
    {
        m.BevelBox(new(0, 0, -0.035f), new(0.2f, 0.3f, 0.07f), 0.015f, Palette.Coral);
        m.BevelBox(new(-0.055f, 0, -0.115f), new(0.045f, 0.26f, 0.03f), 0.01f, Palette.Coral.Shade(0.85f));
        m.BevelBox(new(-0.055f, 0.105f, -0.095f), new(0.07f, 0.075f, 0.06f), 0.018f, Palette.Coral.Shade(0.85f));
        m.BevelBox(new(-0.055f, -0.105f, -0.095f), new(0.07f, 0.075f, 0.06f), 0.018f, Palette.Coral.Shade(0.85f));
        m.Panel(new(0.037f, 0.085f, -0.071f), new(0.08f, 0.035f), Palette.Mint, Surface.Emissive);
        for (int key = 0; key < 12; key++)
        {
            // The remainder gives the column and the quotient the row, three keys to a row. Key 7
            // is in column 1 of row 2, at x 0.037 and y -0.038.
            var place = new Vector3(0.01f + (key % 3 * 0.027f), 0.03f - (key / 3 * 0.034f), -0.073f);
            m.Box(place, new(0.02f, 0.024f, 0.008f), Palette.Cream);
        }

        // The sine is zero at both ends and one in the middle, so the cord hangs from y -0.14 down
        // to -0.36 at t = 0.5.
        Vector3 CordAt(float t) =>
            new(Maths.Lerp(-0.055f, 0.04f, t), -0.14f - (MathF.Sin(t * MathF.PI) * 0.22f), -0.05f);
        // Each rod starts where the one before it ended, which leaves no gaps in the curve.
        for (int link = 0; link < 8; link++)
        {
            m.Rod(CordAt(link / 8f), CordAt((link + 1) / 8f), 0.007f, Palette.Charcoal);
        }
    });

    public static PhoneOnStand Build(PropertyPlan property)
    {
        // The model's front is its -z side.
        Node node = new Spot(property.Telephone.Offset(0, Height, 0), property.Telephone.Yaw + 180).Place("WallPhone");
        node.Add(new MeshRenderer { Mesh = Model });
        // Reaches from z -0.13 to -0.01, far enough forward to take in the handset. The lower part
        // of the cord is outside it.
        node.Add(new BoxCollider { Size = new(0.24f, 0.34f, 0.12f), Center = new(0, 0, -0.07f) });
        node.Add(new RoomMouseDownInteraction());
        PhoneOnStand phone = node.Add(new PhoneOnStand());
        node.MakeSelectable(InteractionType.Phone).Does(phone.OpenPhone);
        return phone;
    }
}
