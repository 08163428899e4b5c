/*
 * Plays one game from ordering on the phone to unpacking at the motel, and ends at the hardware
 * shop's counter. Phone, Orders and Deliveries share that game and must run in this order, since
 * each starts where the last one stopped: the phone open at the catalogue, then the orders on
 * their way. Shoot runs the game for the given seconds before it takes the picture.
 */
namespace RoomNine.Playtest;

/// <summary>The phone and its apps, orders on their way, boxes, the dead drop and the hardware shop.</summary>
internal sealed class SupplyStops : ITourStops
{
    public string Name => "supply";

    public void Visit(Photographer photographer)
    {
        using GameSession game = GameSession.Playing(
            (ref save) => save.playerData = save.playerData with { userCash = 1480, userBitcoin = 45, userLevel = 3 });

        void Shoot(string name, float after)
        {
            game.Run(after);
            photographer.Shoot(name, game.Scene);
        }

        Phone(game.Player, Shoot);
        Orders(game.Player, Shoot);
        Deliveries(game, Shoot);
    }

    private static void Phone(ScriptedPlayer player, Action<string, float> shoot)
    {
        player.Select(player.Session.Scene.Root.Find("WallPhone")!);
        shoot("wall-phone", 0.2f);
        player.Press(Key.E);
        shoot("phone", 0.5f);
        player.Click("SupplierApp");
        shoot("contacts", 0);
        player.Click("Contact");
        player.Click("drug2/More");
        shoot("seeds", 0);
        player.Click("Purchase");
        player.OpenApp("MapApp");
        shoot("map", 0.5f);
        player.Press(Key.Escape);
        player.Click("CoinsApp");
        player.Click("Share");
        shoot("coins", 4);
        player.Click("ServicesPage");
        shoot("services", 0.1f);
        // Leaves the phone open on this page, which is where Orders takes its first picture and
        // fills the cart.
        player.Click("CataloguePage");
    }

    private static void Orders(ScriptedPlayer player, Action<string, float> shoot)
    {
        shoot("shop-furniture", 0.1f);
        player.PutInCart(ItemType.smallRack);
        player.PutInCart(ItemType.pcking_Bag, 2);
        player.PutInCart(ItemType.soil_normal);
        shoot("shop-cart", 0.5f);
        player.Click("Cart/Buy");
        player.Click("ToggleSlide");
        shoot("order-cards", 3);
        player.Click("OpenDeliveries");
        shoot("delivery-list", 0.5f);
        player.Press(Key.Escape);
    }

    private static void Deliveries(GameSession game, Action<string, float> shoot)
    {
        ScriptedPlayer player = game.Player;
        // The boxes are looked up only when no order is left on its way, for which up to 200 s of
        // game time are allowed.
        game.RunUntil(() => OrderSystemManager.instance.orders.Count == 0, seconds: 200);
        // Takes the last box in the list, counting on the soil, which went into the cart last, to
        // be there. The box is kept in a variable, so later changes to the list do not matter.
        Box soil = BoxManager.instance.Boxes[^1];
        player.WalkTo(TownPlan.Motel.Door.Offset(0, 0, 5.5f));
        player.LookAt(TownPlan.Motel.Door.Offset(0, 0.5f, 1));
        shoot("boxes", 0.2f);
        player.PickUp(soil);
        shoot("box-carried", 0.2f);
        player.Press(Key.E);
        shoot("box-open", 0.72f);
        // The picture above catches the box 0.72 s into its opening; these two seconds let that
        // finish before the next box is picked up.
        game.Run(2);
        player.PickUp(BoxManager.instance.Boxes[0]);
        shoot("crate-carried", 0.2f);
        player.Press(Key.Q);
        player.WalkTo(TownPlan.Motel.DeadDrop.Offset(0.6f, 0, 1.8f));
        // The current room is read after the walk to the dead drop, because it depends on where
        // the player is and has to be set by then.
        player.Select(GameManager.Instance.currentRoom!.DeadDropHandler.Node);
        shoot("dead-drop", 1);
        player.Select(game.Scene.Root.Find("Shopkeeper")!);
        shoot("hardware-counter", 0.3f);
        player.Press(Key.E);
        player.PutInCart(ItemType.Grow_Booster, 3);
        shoot("hardware-shop", 0.5f);
    }
}
