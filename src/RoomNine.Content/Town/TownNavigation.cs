/*
 * The walkable ground is the town's limits with the footprints of obstacles cut out, made on first
 * use and then shared.
 */
namespace RoomNine.Content;

/// <summary>The ground that officers can chase over: the streets, without the rooms that have doors.</summary>
internal static class TownNavigation
{
    private const float WalkerRadius = 0.35f;
    private const float StepHeight = 0.3f;
    private const float HeadHeight = 2;

    private static readonly Lazy<NavMesh> Shared = new(Cut);

    public static NavMesh Mesh => Shared.Value;

    private static NavMesh Cut()
    {
        // These floors are blocked whole. The gun shop's is not listed, so there only walls and
        // fittings block the way.
        Bounds[] rooms = [TownPlan.Motel.Floor, TownPlan.House.Floor, TownPlan.HardwareShop.Floor];
        Solid[] obstacles =
        [
            .. TownSolids.All.Where(solid => solid.Size.Y > StepHeight && solid.Base.Position.Y < HeadHeight),
            .. rooms.Select(room => Solid.Over(new Rect(room.Min.XZ, room.Max.XZ), HeadHeight)),
            .. TownSolids.Usables,
        ];
        Vector2[] outline = Solid.Over(TownPlan.Limits, 0).Footprint;
        return NavMesh.Build(outline, obstacles.Select(solid => solid.Footprint), WalkerRadius);
    }
}
