/*
 * Builds the scene nodes for three pieces of decor that can be used and moved. Each builder makes
 * a model on a body node and a RoomDecor object to go with it, then hands both to Finish, which
 * joins them under one root and wires up interaction and placement. The lamp and the television
 * also give their decor object a reference to a child node or to labels, so that it can change
 * what is seen.
 */
namespace RoomNine.Content;

/// <summary>The bed, the lamp and the television.</summary>
public static class DecorPrefabs
{
    private static readonly Color ScreenGreen = Color.Hex(0x8DF5B4);

    public static Node Bed() =>
        Finish(Body(FurnitureModels.Bed), new Bed(), ItemType.bed, InteractionType.bed, new Vector3(1.5f, 0.75f, 2.1f));

    public static Node Lamp()
    {
        Node body = Body(FurnitureModels.Lamp);
        // Starts inactive and is handed to Lamp as _light, so the lit shade and the bulb beneath
        // it are switched as one.
        Node light = body.Add(new Node("Light") { Active = false });
        light.Add(new MeshRenderer { Mesh = FurnitureModels.LitShade });
        Node bulb = light.Add(new Node("Bulb") { LocalPosition = Vector3.Up * FurnitureModels.LampShadeHeight });
        bulb.Add(new Glow { Color = Palette.LampLight.WithAlpha(0.45f), Size = 1.5f });
        bulb.Add(new PointLight { Color = Palette.LampLight, Range = 4, Intensity = 1.2f });
        return Finish(
            body, new Lamp { _light = light }, ItemType.Lamp, InteractionType.lamp, new Vector3(0.5f, 1.65f, 0.5f));
    }

    public static Node Tv()
    {
        Node body = Body(FurnitureModels.TvStand);
        // The same three labels go to the clock and onto the canvas below, so text that the clock
        // writes shows on the screen.
        var clock = new TvClock { hours = Digits(72), mins = Digits(72), format = Digits(40) };
        var screen = new WorldCanvas
        {
            LocalPosition = FurnitureModels.TvScreen,
            LocalEulerAngles = new(0, 180, 0),
            ClearOfTop = 0,
        };
        body.Add(screen.With(
            Ui.Row(0, clock.hours, clock.mins).At(Anchor.Center, 0, 20),
            clock.format.At(Anchor.Center, 0, -46)));
        return Finish(body, clock, ItemType.tvTable, InteractionType.tv, new Vector3(1.2f, 1.15f, 0.5f));
    }

    private static Label Digits(float size) => Ui.Literal("", size, ScreenGreen);

    private static Node Body(Mesh mesh) => new Node("Model").Add(new MeshRenderer { Mesh = mesh }).Node;

    private static Node Finish(Node body, RoomDecor decor, ItemType type, InteractionType kind, Vector3 size)
    {
        var node = new Node(type.ToString()) { Children = { body } };
        node.Add(decor);
        // The same box size serves for picking the item and for placing it.
        node.MakeSelectable(kind, Bounds.Standing(size)).Does(decor.OnInteraction, decor.ActivePrompt);
        node.MakeMovable(new Item(type, CategoryType.decoration, 1), body, Bounds.Standing(size))
            .OnObjectPlaced += decor.StoreInRoom;
        return node;
    }
}
