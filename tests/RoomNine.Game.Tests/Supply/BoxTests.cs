/*
 * Checks what happens to a delivered box when it is unpacked, thrown, placed or saved halfway.
 * SupplyBench provides the game, the player and the helpers Deliver, InPockets and Boxes; Start
 * must come first, since it brings up the session they work on. Products come in cardboard boxes
 * with loose pieces or in crates, and the last test goes through all of them.
 */
namespace RoomNine.Game.Tests;

public sealed class BoxTests : SupplyBench
{
    [Theory]
    [InlineData(ItemType.soil_normal, 4)]
    [InlineData(ItemType.waterCan, 10)]
    public void ABoxEmptiesIntoAPocketAndLeavesCardboard(ItemType product, int count)
    {
        Start();

        Player.Unpack(Deliver(product));

        Assert.Equal(count, InPockets(product));
        Assert.Empty(Boxes);
        Assert.Equal(ItemType.crushed_CardBoard, Assert.Single(Trash_Manager.instance.trashList).data.item);
    }

    [Fact]
    public void ABoxSavedHalfUnpackedComesBackWithOnlyTheRest()
    {
        Start();
        Player.PickUp(Deliver(ItemType.pcking_Bag));
        Player.WalkTo(TownPlan.PlayerStart.Offset(0, 0, 1));
        Player.Press(Key.E);
        // Stops as soon as 4 of the 10 pieces have moved, so the restart catches the box with 6
        // left; 4 + 6 must make 10 again, with none lost or doubled.
        Game.RunUntil(() => InPockets(ItemType.pcking_Bag) == 4);

        Game.Restart();
        Assert.Equal(6, Assert.Single(Boxes).boxData.itemsQuatity);
        Player.Unpack(Boxes[0]);

        Assert.Equal(10, InPockets(ItemType.pcking_Bag));
    }

    [Fact]
    public void AThrownCrateLandsAndIsFoundThereAfterARestart()
    {
        Start();
        Box crate = Deliver(ItemType.smallRack);
        // Kept to prove that the throw moved the crate; without it, a crate that never left its
        // place would pass the check after the restart.
        Vector3 delivered = crate.Node.Position;
        Player.PickUp(crate);
        Player.LookAt(TownPlan.Motel.Door.Offset(0, 1.5f, 12));
        Player.Press(Key.Q);
        Game.Run(4);
        Vector3 landed = crate.Node.Position;

        Game.Restart();

        Assert.InRange(Vector3.Distance(landed, delivered), 1, 15);
        Assert.InRange(Vector3.Distance(landed, Assert.Single(Boxes).Node.Position), 0, 0.1f);
    }

    [Fact]
    public void TheOrderCardOpensNothingOverAPlacementSoTheHudComesBackAfterIt()
    {
        // The coins make sure that the skip can be paid for.
        Start((ref save) => save.playerData.userBitcoin = 3);
        Box crate = Deliver(ItemType.smallRack);
        // Ordered after the crate was delivered, so that an order card is on screen while the
        // crate is being placed.
        Player.OrderFromShop((ItemType.soil_normal, 1));
        Player.PickUp(crate);
        Player.Press(Key.E);
        Game.RunUntil(() => UiManager.instance.currentpanelType == PanelType.furniturePlacement);

        Player.Click("ShopOrder/SkipForCoins");
        Player.Click("OpenDeliveries");

        Assert.Equal(PanelType.furniturePlacement, UiManager.instance.currentpanelType);
    }

    [Fact]
    public void EveryProductHasABoxWithAPlaceForEachPiece()
    {
        Start();
        foreach (ItemEconomyDatumRecord product in Products.All)
        {
            var order = new OrderDatum { item = product.Item, isCrate = product.isCrate, bulkQuantitiy = 1 };
            OrderSystemManager.instance.PrepareOrder(order, false, true);

            // The newest box is the last in the list; those of earlier products stay, as the loop
            // never removes them.
            Box box = Boxes[^1];
            Assert.Equal(product.Item.Type, box.boxData.productType.Type);
            int pieces = box.gridBox.GetAllInChildren<MeshRenderer>().Count;
            // A crate shows no separate pieces, so 0 is expected; any other box needs one renderer
            // per piece.
            Assert.Equal(product.isCrate ? 0 : product.packingQuantity, pieces);
        }
    }
}
