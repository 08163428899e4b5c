/*
 * Checks guns, ammunition, reloading and the collecting of weapon parts in a running game. Holding
 * starts a session with one weapon in the first pocket, takes it in hand and waits half a second;
 * its item count is the total of rounds. Weapons, Slot and Rounds then read the hand, the pocket
 * and the figures on screen, so a test can compare all three after a shot. The tests of parts
 * start a plain session and use PartsOf to find what still lies about.
 */
namespace RoomNine.Game.Tests;

public sealed class WeaponTests
{
    private static WeaponHandler Weapons => PlayerControllerTarn.Instance.handItemHandler.weaponHandler;

    /// <summary>
    /// The cast holds only while pocket 0 contains a weapon, as Holding arranges.
    /// </summary>
    private static WeaponSlots Slot => (WeaponSlots)UiManager.instance.slotsManager.pocketManager.playerPockets[0];

    private static string Rounds => $"{Weapons.currentBulletsInMagText.Text}/{Weapons.totalBulletsInMagText.Text}";

    /// <summary>
    /// A pistol's magazine takes 12. The reserve is made of full magazines and the rest is loaded:
    /// 30 gives 6 and 24. An exact multiple leaves a full magazine loaded, not an empty one, so 24
    /// gives 12 and 12.
    /// </summary>
    [Theory]
    [InlineData(30, "6/24")]
    [InlineData(24, "12/12")]
    [InlineData(5, "5/0")]
    [InlineData(0, "0/0")]
    public void TheRoundsInThePocketAreShownAsMagazineAndReserve(int rounds, string shown)
    {
        using GameSession game = Holding(ItemType.Pistol, rounds);

        Assert.True(game.Player.Sees("Weapon"));
        Assert.Equal(shown, Rounds);
    }

    [Theory]
    [InlineData(ItemType.Pistol)]
    [InlineData(ItemType.Revolver)]
    [InlineData(ItemType.Skorpion)]
    [InlineData(ItemType.Shotgun)]
    [InlineData(ItemType.Akx47)]
    [InlineData(ItemType.Mk16)]
    public void EveryGunIsHeldFiredAndGivenANewMagazine(ItemType gun)
    {
        // Comes from the game's table, so the test follows each gun's own magazine size.
        int magazine = GameTables.Data.weaponStats.First(row => row.weapon.Type == gun).weapon.count;
        using GameSession game = Holding(gun, magazine + 1);
        WeaponAnim model = Weapons.ModelOf(gun)!;
        Assert.True(model.IsLive);
        Assert.False(Weapons.punch.IsLive);

        // With magazine + 1 rounds just one is loaded and a full magazine is in reserve, so this
        // shot empties the gun and brings on the reload.
        game.Player.Press(Key.F);
        Assert.Equal(WeaponAnim.Fire, model.anim.CurrentState);
        game.Run(1.2f);
        Assert.Equal(WeaponAnim.Reload, model.anim.CurrentState);
        // Pressed in the middle of the reload: no round may be spent, so the display stays at 0
        // and a full reserve.
        game.Player.Press(Key.F);
        Assert.Equal($"0/{magazine}", Rounds);

        game.Run(0.5f);
        Assert.Equal($"{magazine}/0", Rounds);
        Assert.Equal(magazine, Slot.item.count);

        game.Player.PutAway();
        Assert.False(model.IsLive);
        Assert.True(Weapons.punch.IsLive);
    }

    [Fact]
    public void ShotsWaitForTheCoolDown()
    {
        using GameSession game = Holding(ItemType.Shotgun, 6);

        game.Player.Press(Key.F);
        // The second press falls within the cool-down and costs nothing, so 6 becomes 5; after a
        // second's wait the next one makes it 4.
        game.Player.Press(Key.F);
        Assert.Equal(5, Slot.item.count);

        game.Run(1);
        game.Player.Press(Key.F);
        Assert.Equal(4, Slot.item.count);
    }

    [Fact]
    public void AGunPutAwayDuringAMagazineChangeDoesNotHoldUpTheFists()
    {
        using GameSession game = Holding(ItemType.Pistol, 13);
        game.Player.Press(Key.F);
        game.Player.PutAway();

        game.Player.Press(Key.F);

        Assert.Equal(WeaponAnim.Fire, Weapons.punch.anim.CurrentState);
    }

    /// <summary>
    /// Skipping costs 2 coins. With 2 the rounds arrive at once, with 1 nothing is taken and the
    /// timer runs on, and closing the panel also leaves both coins and timer alone.
    /// </summary>
    [Theory]
    [InlineData("SkipForCoins", 2, 0, "12/12")]
    [InlineData("SkipForCoins", 1, 1, "0/0")]
    [InlineData("Close", 2, 2, "0/0")]
    public void TheLastRoundStartsATimedReloadThatCoinsCanSkip(string button, int coins, int coinsLeft, string rounds)
    {
        using GameSession game = Holding(ItemType.Pistol, 1);
        game.Data.playerData.userBitcoin = coins;
        game.Player.Press(Key.F);
        game.Player.Click("Reload info");
        Assert.Contains("00:44", string.Concat(game.Player.TextsOn(game.Player.WaitFor("Reload"))));

        game.Player.Click($"Reload/{button}");
        Assert.Equal((coinsLeft, rounds), (game.Data.playerData.userBitcoin, Rounds));

        // Long enough for the timer, which showed 44 seconds, to run out; all three cases must
        // then end with 12 and 12.
        game.Run(45);
        Assert.Equal("12/12", Rounds);
        Assert.False(game.Player.Sees("Reload"));
    }

    [Fact]
    public void CollectedPartsStayCollectedAndTheLastOneLeadsToTheShop()
    {
        using GameSession game = GameSession.Playing();
        game.Player.Use(game.PartsOf(ItemType.Bat)[1].Node);

        game.Restart();
        List<WeaponPart> left = game.PartsOf(ItemType.Bat);
        Assert.Equal([0, 2], left.Select(part => part.partID));
        // The parts left have the numbers 0 and 2 but both show 1, so the text isn't the part's
        // own number.
        Assert.All(left, part => Assert.Equal("1", part.partIDText.Text));

        left.ForEach(part => game.Player.Use(part.Node));
        game.Player.Click("WeaponUnlocked/GunShop");
        game.Player.Click("GunShop/Buy");
        Assert.Equal(30, game.Data.playerData.userCash);
        // The shop keeps control from the player even after the purchase, until Escape closes it.
        Assert.False(game.Player.HasControl);

        game.Player.Press(Key.Escape);
        Assert.True(game.Player.HasControl);
    }

    [Fact]
    public void EveryPartOfEveryWeaponCanBeReached()
    {
        using GameSession game = GameSession.Playing();
        foreach (WeaponStats row in GameTables.Data.weaponStats)
        {
            List<WeaponPart> parts = game.PartsOf(row.weapon.Type);
            Assert.Equal(row.totalWeaponParts, parts.Count);
            // Select is the real check here: the player has to get to each part, not merely find
            // it in the scene.
            parts.ForEach(part => game.Player.Select(part.Node));
        }
    }

    [Fact]
    public void NoPartsLieAboutBeforeTheHouseHasBeenShown()
    {
        using GameSession game = GameSession.Playing((ref data) => data.tutorialData.newHouseShown = false);

        Assert.Empty(game.PartsOf(ItemType.Bat));
    }

    private static GameSession Holding(ItemType weapon, int rounds)
    {
        GameSession game = GameSession.Playing((ref data) => data.pocketItems =
            new PocketItems { totalPockets = 6, items = [new Item(weapon, CategoryType.Weapons, rounds)] });
        game.Player.TakeInHand(weapon, CategoryType.Weapons);
        game.Run(0.5f);
        return game;
    }
}
