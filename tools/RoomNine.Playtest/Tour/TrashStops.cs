/*
 * Photographs litter handling in two separate game sessions: first a bin that is emptied by hand,
 * then the recycler as it is fed and pays out. Each visit opens its own session and disposes of it
 * on return, so nothing done at the bin carries over to the recycler. Within a visit the order is
 * fixed, since each picture shows the state that the steps before it have left.
 */
namespace RoomNine.Playtest;

/// <summary>A piece of litter on its way through the recycler, and the bins.</summary>
public sealed class TrashStops : ITourStops
{
    public string Name => "trash";

    public void Visit(Photographer photographer)
    {
        VisitBin(photographer);
        VisitRecycler(photographer);
    }

    private static void VisitBin(Photographer photographer)
    {
        using GameSession game = GameSession.Playing((ref data) => data.pocketItems =
            new PocketItems { totalPockets = 6, items = [new Item(ItemType.trash_Bag, CategoryType.bag, 2)] });
        TrashBin bin = game.Scene.Root.GetInChildren<TrashBin>()!;
        // Only scale is replaced; the with expression keeps the rest of the bin's data as the
        // scene set it.
        bin.SetUP(bin.data with { scale = 5 });
        game.Player.TakeInHand(ItemType.trash_Bag, CategoryType.bag);
        game.Player.Select(bin.Node);
        game.Run(1);
        photographer.Shoot("bin-full", game.Scene);
        game.Player.Press(Key.E);
        game.Run(1.5f);
        photographer.Shoot("bin-emptied", game.Scene);
        // Indexes the list directly, so at least one piece of litter has to be in it by now.
        game.Player.Carry(Trash_Manager.instance.trashList[0]);
        photographer.Shoot("bag-carried", game.Scene);
        game.Player.Select(bin.Node);
        game.Run(1.2f);
        photographer.Shoot("bag-refused", game.Scene);
    }

    private static void VisitRecycler(Photographer photographer)
    {
        using GameSession game = GameSession.Playing();
        ScriptedPlayer player = game.Player;
        player.WalkTo(TownPlan.Recycler.Offset(1.5f, 0, 4));
        player.LookAt(TownPlan.Recycler.Offset(0, 1.2f, 0));
        photographer.Shoot("recycler", game.Scene);

        TrashController litter = player.NearestLitter();
        player.Select(litter.Node);
        photographer.Shoot("litter", game.Scene);
        player.Carry(litter);
        player.WalkTo(TownPlan.Recycler.Offset(0, 0, 2.6f));
        player.LookAt(TownPlan.Recycler.Offset(0, 1.2f, 0));
        photographer.Shoot("carried", game.Scene);
        player.Press(Key.E);
        game.Run(0.8f);
        photographer.Shoot("fed", game.Scene);

        // The language changes between the two presses of E, so the payment is pictured in Russian
        // while the feeding above is not.
        Localization_ManagerTarn.Instance.OnClickLanguageChange("Russian");
        game.Run(0.5f);
        player.Press(Key.E);
        game.Run(1.9f);
        photographer.Shoot("paying-russian", game.Scene);

        Spot bin = TownPlan.StreetBins[0];
        // Given two points measured from the bin, 1.6 and 0.5 high, because the player is still
        // standing at the recycler.
        photographer.Shoot("street-bin", game.Scene, bin.Offset(1, 1.6f, 2), bin.Offset(0, 0.5f, 0));
    }
}
