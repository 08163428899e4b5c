/*
 * Checks what the gun shop charges and when it refuses. Each test starts from prepared data for
 * cash and weapon parts, opens the shop and acts through its buttons, or through its handler where
 * no button shows. The results are read from the player's cash, the shop's widgets and the pop-up
 * that offers cash, which is looked at after the shop has been closed.
 */
namespace RoomNine.Game.Tests;

/// <summary>
/// A weapon passes through three states, unlocked, bought and equipped, and the shop's buttons
/// change with them.
/// </summary>
public sealed class GunShopTests
{
    [Fact]
    public void AWeaponIsUnlockedBoughtAndTakenInHand()
    {
        using GameSession game = GameSession.Playing((ref data) =>
        {
            data.playerData.userCash = 2000;
            // One part of the four is held, which the shop shows as 1/4 and which lowers the price
            // of unlocking.
            data.weaponData = [new WeaponPlayerData { weapon = ItemType.Revolver, partSpawnKeys = [2] }];
        });
        ScriptedPlayer player = game.Player;
        player.OpenGunShop();
        player.Click("GunShop/Revolver");
        Assert.Contains("1/4", player.TextsOn(player.WaitFor("Chosen")));

        // Three of four parts are missing, and each costs twice its share of 480.
        player.Click("GunShop/Unlock");
        Assert.Equal(2000 - 720, game.Data.playerData.userCash);
        Assert.Contains("4/4", player.TextsOn(player.WaitFor("Chosen")));
        // Unlocking uses up the part that was held as well as charging for the missing three.
        Assert.Empty(game.PartsOf(ItemType.Revolver));

        player.Click("GunShop/Buy");
        // Unlocking and buying are charged separately: 2000 - 720 - 480 leaves 800.
        Assert.Equal(2000 - 720 - 480, game.Data.playerData.userCash);
        player.Click("GunShop/Equip");
        Assert.True(player.Sees("GunShop/PutAway"));
        player.Press(Key.Escape);
        player.WaitForControl();
        player.Press(Key.F);

        // The count and the spent parts are checked after a restart, so they must have been saved.
        game.Restart();
        Assert.Equal(5, PocketChores.PocketOf(ItemType.Revolver, CategoryType.Weapons).item.count);
        Assert.Empty(game.PartsOf(ItemType.Revolver));
    }

    /// <summary>
    /// The bat costs 120. The first player is one dollar short with room to spare; the second has
    /// the exact price but six full pockets. Lack of money alone brings the offer of cash.
    /// </summary>
    [Theory]
    [InlineData(119, 0, true)]
    [InlineData(120, 6, false)]
    public void ARefusedPurchaseCostsNothing(int cash, int fullPockets, bool offersCash)
    {
        using GameSession game = GameSession.Playing((ref data) =>
        {
            var bag = new Item(ItemType.pcking_Bag, CategoryType.bag, 1);
            data.playerData.userCash = cash;
            data.pocketItems = new PocketItems { totalPockets = 6, items = [.. Enumerable.Repeat(bag, fullPockets)] };
            data.weaponData = [new() { weapon = ItemType.Bat, isUnlocked = true, partSpawnKeys = [0, 1, 2] }];
        });
        game.Player.OpenGunShop();

        game.Player.Click("GunShop/Buy");
        Assert.Equal(cash, game.Data.playerData.userCash);
        // The button to buy is still there, so the refusal has not marked the weapon as bought.
        Assert.True(game.Player.Sees("GunShop/Buy"));

        game.Player.Press(Key.Escape);
        Assert.Equal(offersCash, UiManager.instance.cashPopUP.ActiveInHierarchy);
    }

    /// <summary>
    /// Being unlocked is not enough for the button to buy to show: with one part held it is absent,
    /// whereas the three parts of the test above bring it up.
    /// </summary>
    [Theory]
    [InlineData(119, true)]
    [InlineData(120, false)]
    public void AWeaponUnlockedWithPartsMissingOffersCashToAPlayerShortOfItsPrice(int cash, bool offersCash)
    {
        using GameSession game = GameSession.Playing((ref data) =>
        {
            data.playerData.userCash = cash;
            data.weaponData = [new() { weapon = ItemType.Bat, isUnlocked = true, partSpawnKeys = [0] }];
        });
        game.Player.OpenGunShop();
        Assert.False(game.Player.Sees("GunShop/Buy"));

        // No button shows in this state, so the shop's one handler is asked directly.
        UiManager.instance.gunShopHandler.OnClickPurchaseButton();
        game.Player.Press(Key.Escape);

        // The cash stays the same in both rows, so the player with the full price has bought
        // nothing either.
        Assert.Equal((offersCash, cash), (UiManager.instance.cashPopUP.ActiveInHierarchy, game.Data.playerData.userCash));
    }
}
