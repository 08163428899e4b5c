namespace RoomNine.Content;

/// <summary>One row of the table of buildings. A building with a sign has a business on its ground floor.</summary>
/// <param name="Plot">The ground it covers, in x and z.</param>
/// <param name="Yaw">The way its front faces; its door is in the middle of that side.</param>
/// <param name="Storeys">How many floors it has.</param>
/// <param name="Style">What its walls and roof are like.</param>
/// <param name="Wall">The colour of its walls.</param>
/// <param name="Accent">The colour of its door, shutters, shop front and sign.</param>
/// <param name="Sign">The name over its shop front.</param>
/// <param name="Wares">What stands in its shop windows.</param>
public sealed record Building(
    Rect Plot,
    float Yaw,
    int Storeys,
    BuildingStyle Style,
    Color Wall,
    Color Accent,
    string? Sign = null,
    Wares Wares = Wares.Packets)
{
    public const float GroundFloorHeight = 4.2f;
    public const float StoreyHeight = 2.9f;

    /// <summary>The shop inside, if the player can walk in.</summary>
    public ShopPlan? Interior { get; init; }

    public float Height => GroundFloorHeight + ((Storeys - 1) * StoreyHeight);

    public Spot Door => Side(Yaw).Middle;

    /// <summary>The foot of the wall that faces the given way, and its length.</summary>
    public (Spot Middle, float Width) Side(float yaw)
    {
        Vector2 size = yaw % 180 == 0 ? Plot.Size : new Vector2(Plot.Height, Plot.Width);
        return (new Spot(new Spot(Plot.Center.OnGround, yaw).Offset(0, 0, size.Y / 2), yaw), size.X);
    }
}
