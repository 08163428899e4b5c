/*
 * Lists the kinds of fixed things that can stand in the town, pairing the box each one blocks with
 * the method that draws it. A Prop joins a kind to a spot, and many props can share one kind
 * because it holds neither place nor state. Creating a kind draws nothing; the model runs only
 * when it is called with a sketch. The box is not worked out from the model, so a change to a
 * model's size must be made here too.
 */
namespace RoomNine.Content;

/// <summary>A kind of fixed thing: the box that it blocks, and how it is modelled with its front towards -z.</summary>
internal sealed record PropKind(Vector3 Size, Action<Sketch> Model)
{
    /// <summary>
    /// Sizes are width in x, height in y and depth in z, before the prop is turned.
    /// </summary>
    public static readonly PropKind Lamp = new(new(0.25f, 4, 0.25f), StreetFurniture.Lamp);
    public static readonly PropKind Hydrant = new(new(0.36f, 0.8f, 0.36f), StreetFurniture.Hydrant);
    public static readonly PropKind Seat = new(new(1.8f, 0.85f, 0.65f), StreetFurniture.Seat);
    public static readonly PropKind Mailbox = new(new(0.6f, 1.25f, 0.55f), StreetFurniture.Mailbox);
    public static readonly PropKind PayPhone = new(new(0.8f, 2.1f, 0.5f), StreetFurniture.PayPhone);
    public static readonly PropKind DrinksMachine = new(new(1, 1.9f, 0.75f), StreetFurniture.DrinksMachine);
    public static readonly PropKind BusShelter = new(new(3.2f, 2.4f, 0.9f), StreetFurniture.BusShelter);
    public static readonly PropKind CafeTable = new(new(1.9f, 0.8f, 0.8f), StreetFurniture.CafeTable);
    public static readonly PropKind Fountain = new(new(3.5f, 0.6f, 3.5f), StreetFurniture.Fountain);
    public static readonly PropKind MotelSign = new(new(1.9f, 4, 0.7f), MotelModel.PoleSign);
    /// <summary>
    /// Shares its box with StreetTree; only the model differs.
    /// </summary>
    public static readonly PropKind Tree = new(new(0.4f, 2.5f, 0.4f), Greenery.Tree);
    public static readonly PropKind StreetTree = new(new(0.4f, 2.5f, 0.4f), Greenery.StreetTree);
    public static readonly PropKind Fir = new(new(1.2f, 2.5f, 1.2f), Greenery.Fir);
    public static readonly PropKind Bush = new(new(1.1f, 0.9f, 1.1f), Greenery.Bush);
    public static readonly PropKind Planter = new(new(1.6f, 0.6f, 0.7f), Greenery.Planter);
    public static readonly PropKind FlowerBed = new(new(3, 0.15f, 1.2f), Greenery.FlowerBed);
    /// <summary>
    /// The length of 4.3 is in z because the front faces -z. Pickup has the same box, and Van
    /// differs only in height.
    /// </summary>
    public static readonly PropKind Car = new(new(1.85f, 1.45f, 4.3f), CarModel.Saloon);
    public static readonly PropKind Pickup = new(new(1.85f, 1.45f, 4.3f), CarModel.Pickup);
    public static readonly PropKind Van = new(new(1.85f, 2, 4.3f), CarModel.Van);
    public static readonly PropKind Dumpster = new(new(2, 1.3f, 1.1f), YardClutter.Dumpster);
    public static readonly PropKind Crates = new(new(1.7f, 1.2f, 0.9f), YardClutter.Crates);
    public static readonly PropKind Barrels = new(new(1.3f, 0.9f, 0.7f), YardClutter.Barrels);
    public static readonly PropKind Tyres = new(new(1.5f, 0.8f, 0.8f), YardClutter.Tyres);
    public static readonly PropKind Bales = new(new(2.4f, 1.9f, 1.2f), YardClutter.Bales);
    public static readonly PropKind Roadblock = new(new(3, 1.2f, 0.6f), YardClutter.Roadblock);
    public static readonly PropKind Cone = new(new(0.35f, 0.6f, 0.35f), YardClutter.Cone);

    // These block nothing at head height.
    public static readonly PropKind Bunting = new(default, StreetFurniture.Bunting);
    public static readonly PropKind Festoon = new(default, StreetFurniture.Festoon);
    public static readonly PropKind FireEscape = new(default, YardClutter.FireEscape);
    public static readonly PropKind WashingLine = new(default, YardClutter.WashingLine);
    /// <summary>
    /// A model takes only a sketch, so the lambda fixes the lantern's other arguments. A lamp at
    /// another height or range needs a kind of its own.
    /// </summary>
    public static readonly PropKind WallLamp = new(default, sketch => WallFittings.Lantern(sketch, 0, 3.6f, range: 9));

    /// <summary>
    /// Each call makes a new kind whose model holds its own two texts. Two calls with the same
    /// words are not equal, because their delegates hold different captured values, so keep the
    /// result if it must be compared.
    /// </summary>
    public static PropKind Signpost(string ahead, string across) =>
        new(new(0.15f, 3, 0.15f), sketch => StreetFurniture.Signpost(sketch, ahead, across));
}
