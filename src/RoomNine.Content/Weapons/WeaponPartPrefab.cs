/*
 * Builds the pick-up for one weapon's part: a shared case mesh, the weapon's own model turning
 * above it, and a label that faces the camera. The weapon type picks only the model; the name and
 * both counts are labels handed to the WeaponPart component to fill. Selecting the node calls that
 * component, so it has to exist before the node is made selectable.
 */
namespace RoomNine.Content;

/// <summary>An open case with a part of a weapon hovering over it, and a tally of those found.</summary>
public static class WeaponPartPrefab
{
    private const float ShownLength = 0.7f;
    private const float MostEnlargement = 1.8f;

    private static readonly Mesh Case = MeshBuilder.Make(m =>
    {
        m.BevelBox(new(0, 0.09f, 0), new(0.6f, 0.18f, 0.36f), 0.025f, Palette.Olive);
        // The box below ends at 0.18, so 0.182 keeps the glowing tile just clear of its top face.
        m.Tile(new(0, 0.182f, 0), new(0.52f, 0.28f), Palette.Amber, Surface.Emissive);
        m.Box(new(-0.18f, 0.11f, 0), new(0.05f, 0.08f, 0.38f), Palette.Silver);
        m.Box(new(0.18f, 0.11f, 0), new(0.05f, 0.08f, 0.38f), Palette.Silver);
    });

    public static WeaponPart Build(ItemType weapon)
    {
        var node = new Node("Weapon part");
        node.Add(new MeshRenderer { Mesh = Case, DrawDistance = 45 });
        Mesh mesh = ItemModels.Get(weapon, CategoryType.Weapons);
        Node model = node.Add(new Node("Model") { LocalPosition = Vector3.Up * 0.3f });
        // Long models shrink and short ones grow, up to the cap: a length of 1.4 gives a scale of
        // 0.5, while 0.35 would need 2 and gets 1.8.
        model.LocalScale = new Vector3(MathF.Min(ShownLength / mesh.Bounds.Size.X, MostEnlargement));
        model.Add(new MeshRenderer { Mesh = mesh, DrawDistance = 30 });
        model.Add(new Glow { Color = Theme.Amber.WithAlpha(0.35f), Size = 1.1f });
        // 90 degrees a second for 4 s make one full turn, so the loop shows no jump.
        AnimationClip turn = new AnimationClip(4) { Loops = true }.Rotation(model, time => Vector3.Up * time * 90);
        node.Add(new Animator().State("Turn", turn));

        Label name = Ui.Text("", 56).Outlined();
        Label found = Ui.Literal("0", 48, Theme.Amber).Outlined();
        Label total = Ui.Literal("", 48, Theme.Amber).Outlined();
        node.Add(new WorldCanvas { LocalPosition = Vector3.Up * 0.85f, FacesCamera = true, DrawDistance = 8 }
            .With(Ui.Column(0, name, Ui.Row(4, found, Ui.Literal("/", 48, Theme.Amber).Outlined(), total))));

        WeaponPart part =
            node.Add(new WeaponPart { partName = name.Localized, partIDText = found, totalPartsText = total });
        node.MakeSelectable(InteractionType.parts, Bounds.Standing(new Vector3(0.7f)), solid: false)
            .Does(part.PartCollected, part.ActivePrompt);
        node.Add(new RoomMouseDownInteraction());
        return part;
    }
}
