/*
 * Moves stacks between pockets, shelves, a bench and a customer, and checks the items on both
 * sides; the rest covers the quantity dialog, extra pockets, weapon slots and reloads. Tests lay
 * out their state through the save or directly in the pockets, act through the simulated player,
 * then read Pockets and the holder's slots. A rack or bench has to be opened before its slots can
 * take part in a drag, and CloseSlots ends that. The reload tests compare against the game's own
 * clock, which they can move by minutes without waiting.
 */
using System.Text.RegularExpressions;
using static RoomNine.Game.Tests.Home;

namespace RoomNine.Game.Tests;

/// <summary>Dragging stacks between the pockets and their holders.</summary>
public sealed class SlotTests
{
    private static readonly Item Cutter = new(ItemType.cutter_Normal, CategoryType.equipment, 1);

    /// <summary>
    /// The slot on screen that stands for shelvesHandlers[3] of the rack while the rack is open.
    /// </summary>
    private static Pocket Shelf => Slots.rackInteraction.pockets[3];

    /// <summary>
    /// The soil rows turn on a full stack of 20: 1 onto 19 fits, while 6 onto 15 would make 21 and
    /// is refused whole, not split. A can's count is its litres, so two cans never merge, whereas
    /// two cutters do. A count of 0 is not an empty slot: the can without water moves like any
    /// other item.
    /// </summary>
    [Fact]
    public void ADropOnAShelfMergesMovesWholeOrIsRefused()
    {
        (Item Pocket, Item Shelf, Item PocketAfter, Item ShelfAfter)[] drops =
        [
            (Soil(1), Soil(19), Item.None, Soil(20)),
            (Soil(1), Soil(20), Soil(1), Soil(20)),
            (Soil(6), Soil(15), Soil(6), Soil(15)),
            (Soil(5), Cutter, Soil(5), Cutter),
            (Can(7), Item.None, Item.None, Can(7)),
            (Can(0), Item.None, Item.None, Can(0)),
            (Can(2), Can(3), Can(2), Can(3)),
            (Pistol(30), Item.None, Item.None, Pistol(30)),
            (Cutter, Cutter, Item.None, Cutter with { count = 2 }),
        ];
        using GameSession game = With();
        ShelfHandler shelf = Motel.racks[0].shelvesHandlers[3];
        foreach (var drop in drops)
        {
            // Pocket and shelf are laid out anew for each row while the rack is closed, so that
            // opening it shows the new shelf.
            Slots.pocketManager.ReplacedPocket(drop.Pocket, 0, drop.Pocket.IsWeapon);
            shelf.SetSHelf(new Shelf { item = drop.Shelf });
            game.Player.Use(Motel.racks[0].Node);
            game.Run(0.4f);
            game.Player.MoveStack(Pockets[0], Shelf);
            // The data behind the shelf and the slot on screen are both checked, since the drop
            // has to reach each of them.
            Assert.Equal((drop.PocketAfter, drop.ShelfAfter), (Pockets[0].item, shelf.shelfData.item));
            Assert.Equal(drop.ShelfAfter, Shelf.item);
            game.Player.CloseSlots();
        }
    }

    [Fact]
    public void ACustomerIsOfferedOnlyWhatHeAskedForAndWhatHeWouldRefuseStaysInItsPocket()
    {
        using GameSession game = StreetGame.Start(officers: 0);
        game.OpenExchange();
        CustomerPocket offer = StreetGame.Deal.customerPockets[0];
        // The drug that this customer did not ask for, whichever way his request fell out.
        ItemType other = offer.type == ItemType.drug1 ? ItemType.drug2 : ItemType.drug1;
        foreach (Item refused in (Item[])[Soil(5), StreetGame.Packed(3, other), Can(4)])
        {
            Pockets[0].Setup(refused);
            game.Player.Drag(Pockets[0].Rect, offer.Rect);
            // A refused item stays whole in its pocket and the offer stays empty, so he never gets
            // to see it.
            Assert.Equal((refused, Item.None), (Pockets[0].item, offer.item));
            Assert.Equal(Prompts.not_required, UiManager.instance.promptHandler.LastSave);
        }

        Pockets[0].Setup(StreetGame.Packed(3, offer.type));
        // Two of three are offered, which leaves one in the pocket.
        game.Player.Offer(2, fromPocket: 0);
        Assert.Equal((StreetGame.Packed(1, offer.type), StreetGame.Packed(2, offer.type)), (Pockets[0].item, offer.item));
    }

    [Fact]
    public void TheQuantityDialogSplitsAStackAndTheShelfShowsAModelForEachUnit()
    {
        using GameSession game = With(Soil(12));
        ScriptedPlayer player = DragTheSoilOntoTheShelf(game);
        // Escape calls the move off, and all twelve stay.
        player.Press(Key.Escape);
        Assert.Equal(Soil(12), Pockets[0].item);

        player.Drag(Pockets[0].Rect, Shelf.Rect);
        // Three up and one down is a net two, and three units move, because the dialog starts at
        // one.
        foreach (string button in (string[])["More", "More", "More", "Less", "Move"])
        {
            player.Click($"Quantity/{button}");
        }

        Assert.Equal((Soil(9), Soil(3)), (Pockets[0].item, Shelf.item));
        Assert.Equal(3, Motel.racks[0].shelvesHandlers[3].Node.Children.Count);
    }

    [Fact]
    public void TheQuantityDialogSaysInEveryLanguageHowToFinishTheMoveOrCallItOff()
    {
        using GameSession game = With(Soil(12));
        ScriptedPlayer player = DragTheSoilOntoTheShelf(game);
        var advice = (Label)player.WaitFor("Quantity/Slots_HowManyAdvice");
        // Faults are gathered instead of asserted at once, so a single run names each language
        // that falls short.
        List<string> unclear = [];

        foreach (string language in Translations.Languages)
        {
            Localization_ManagerTarn.Instance.OnClickLanguageChange(language);
            game.Step();
            // Markup tags are cut out, or one in the middle of a phrase would keep it from
            // matching the plain words on the buttons.
            string said = Regex.Replace(advice.Text, "<[^>]+>", "");

            // In the words and keys that the buttons themselves show.
            string[] named =
                [Shown(player, "Quantity/Max", "Slots_All"), Shown(player, "Quantity/Move", "UI_Ok"), "Esc"];
            unclear.AddRange(named.Where(word => !said.Contains(word, StringComparison.Ordinal))
                .Select(word => $"{language}: \"{said}\" does not name \"{word}\""));
            if (!advice.Fits)
            {
                unclear.Add($"{language}: \"{said}\" does not fit");
            }
        }

        Assert.True(unclear.Count == 0, string.Join('\n', unclear));
    }

    [Theory]
    [InlineData(6, 1280, 720)]
    [InlineData(9, 1280, 720)]
    [InlineData(14, 1280, 720)]
    [InlineData(9, 1024, 768)]
    public void TheOfferOfAPocketStaysInViewBetweenTheStickAndTheButtons(int pockets, int width, int height)
    {
        using GameSession game = With((ref data) =>
        {
            // The number of pockets and the list of items are set to the same length, so each
            // pocket has an entry, even if an empty one.
            data.pocketItems.totalPockets = pockets;
            data.pocketItems.items = [.. Enumerable.Repeat(Item.None, pockets)];
        });
        game.Device.ScreenSize = new Vector2(width, height);
        game.Run(0.5f);

        var screen = new Rect(Vector2.Zero, game.Device.ScreenSize);
        Rect offer = game.Player.WaitFor("Extra pocket").ScreenRect;
        Rect bar = UiManager.instance.slotsManager.pocketManager.viewPort.ScreenRect;
        // The offer is drawn in by one before the comparison, so that merely touching the bar does
        // not count as overlapping it.
        Assert.True(screen.Contains(offer) && !offer.Grown(-1).Overlaps(bar), $"The offer is at {offer}, the bar at {bar}.");
        foreach (string control in new[] { "Jump", "Stick" })
        {
            Rect beside = game.Player.WaitFor(control).ScreenRect;
            Assert.False(beside.Overlaps(offer) || beside.Overlaps(bar), $"{control} at {beside} is over the bar.");
        }

        game.Player.Click("Extra pocket");
        game.RunUntil(() => game.Scene.IsPaused);
    }

    [Fact]
    public void AnAdvertBuysAPocketThatIsStillThereAfterARestart()
    {
        using GameSession game = With();
        game.Run(10);
        game.Player.Click("Extra pocket");
        game.RunUntil(() => game.Scene.IsPaused);
        // The game is still run while the scene is paused, because the advert has to play on
        // before Escape can leave it with the pocket earned.
        game.Run(20);
        game.Player.Press(Key.Escape);
        game.Run(1);
        game.Restart();
        Assert.Equal(PocketManager.StartingPockets + 1, Pockets.Count);
    }

    [Fact]
    public void AWeaponTurnsThePocketThatItIsDroppedInIntoAWeaponSlotInTheSamePlace()
    {
        using GameSession game = With(Pistol(3));
        game.Player.Use(Motel.racks[0].Node);
        game.Run(0.4f);
        // Noted before the drop, because the pocket at this index is replaced by one of another
        // type, which must stand in the same place.
        Vector2 third = Pockets[2].Rect.ScreenRect.Center;
        game.Player.MoveStack(Pockets[0], Shelf);
        game.Player.MoveStack(Shelf, Pockets[2]);
        // The first pocket held the pistol and so was a weapon slot; the can must turn it back.
        // IsType demands the exact type, so a WeaponSlots left there would fail the last check.
        game.Player.MoveStack(Slots.rackInteraction.pockets[0], Pockets[0]);

        Assert.Equal(Pistol(3), Assert.IsType<WeaponSlots>(Pockets[2]).item);
        Assert.Equal(third, Pockets[2].Rect.ScreenRect.Center);
        Assert.Equal(Can(1), Assert.IsType<Pocket>(Pockets[0]).item);
    }

    [Fact]
    public void SavedBenchEntriesBeyondItsSlotsWaitForOneToComeFree()
    {
        // One entry more than the bench has slots. The entries count 1, 2, 3 and so on, so the
        // size of a stack tells which entry it is.
        const int Saved = StorageBenchPrefab.Slots + 1;
        using GameSession game = With((ref DealerData data) =>
            data.benchStorageData.bench1Data = [.. Enumerable.Range(1, Saved).Select(Soil)]);
        // The surplus entry has no slot to show it, so it must outlast a save and a load unseen.
        game.Restart();
        game.Player.Use(Bench.Node);
        game.Run(0.4f);
        // Emptying the first slot makes room, and when the bench is opened again the last entry
        // must have moved in there.
        game.Player.Pocket(Slots.storageInteraction.pockets[0]);
        game.Player.CloseSlots();
        game.Player.Use(Bench.Node);
        Assert.Equal(Soil(Saved), Slots.storageInteraction.pockets[0].item);
    }

    [Fact]
    public void AReloadEndsAtItsTrueTimeAfterAnyNumberOfResumes()
    {
        using GameSession game = With(Pistol(0));
        Slots.pocketManager.ReloadWeaponsCall(0);
        // The true end is fixed once, when the reload starts, and the time left is later measured
        // against it.
        DateTimeOffset end = game.Clock.GetUtcNow().AddSeconds(DataManager.Instance.GetWeaponReload(ItemType.Pistol));
        for (int i = 0; i < 3; i++)
        {
            // Each round lets four seconds pass while the scene is paused. Time counted twice on a
            // resume, or not at all, would add up over the three rounds and show in the time left.
            game.Scene.Pause(this);
            game.Clock.Advance(TimeSpan.FromSeconds(4));
            game.Scene.Resume(this);
            game.Step();
        }

        game.Restart(TimeSpan.FromSeconds(2));
        double left = (end - game.Clock.GetUtcNow()).TotalSeconds;
        // The 2 seconds spent closed count as well; the tolerance of 0.2 leaves room for the
        // frames in between.
        Assert.Equal(left, ((WeaponSlots)Pockets[0]).reloadData.durationInSec, 0.2);
        Assert.Equal(Pistol(0), Pockets[0].item);

        // Five minutes is longer than what is left, so the reload ends while the game is closed,
        // and loading must fill the gun with two magazines and clear the list.
        game.Restart(TimeSpan.FromMinutes(5));
        Assert.Equal(Pistol(2 * DataManager.Instance.GetWeaponMagazine(ItemType.Pistol)), Pockets[0].item);
        Assert.Empty(Slots.pocketManager.weaponReloading);
    }

    /// <summary>
    /// The first row stamps the start 87,600 hours ahead, about ten years; the second stores a
    /// duration a thousand times too long. In both, the weapon's own reload time is the most that
    /// the player may wait.
    /// </summary>
    [Theory]
    [InlineData(10 * 365 * 24, 1)]
    [InlineData(0, 1000)]
    public void NoStoredReloadTakesLongerThanTheWeaponsReloadTime(int hoursAhead, float timesItsLength)
    {
        float length = GameTables.Data.weaponStats.First(row => row.weapon.Type == ItemType.Pistol).reloadMin;
        using GameSession game = With(
            (ref DealerData data) => data.weaponReloadData = [new WeaponsReload
            {
                weapon = ItemType.Pistol,
                durationInSec = length * timesItsLength,
                totolTime = length,
                isReloading = true,
                startTime = TickText.Of(new ManualTime().GetLocalNow().DateTime.AddHours(hoursAhead)),
            }],
            Pistol(0));

        // One second over the proper length is enough for the reload to finish, whatever the save
        // says.
        game.Run(length + 1);

        Assert.Equal(Pistol(2 * DataManager.Instance.GetWeaponMagazine(ItemType.Pistol)), Pockets[0].item);
    }

    [Fact]
    public void AnOldSavesListsBecomePocketsAndAReloadWithoutAPocketIsDropped()
    {
        using GameSession old = With((ref DealerData data) =>
        {
            data.pocketItems.totalPockets = 0;
            data.products = [.. Enumerable.Range(1, 6).Select(Soil), Item.None];
            data.equipments = [Can(4)];
            data.weapons = [Item.None, Pistol(0)];
            data.weaponReloadData = [Reload(1)];
        });
        // The three lists are laid end to end and their empty entries skipped: soil fills pockets
        // 0 to 5, the can takes 6 and the pistol 7.
        Assert.Equal([Soil(6), Can(4), Pistol(0)], Pockets[5..].Select(pocket => pocket.item));
        // The saved index 1 counted within the weapons list, where the pistol came second, and has
        // to be turned into its new pocket, 7.
        Assert.Equal(7, Assert.Single(Slots.pocketManager.weaponReloading).pocketIndex);
        // There is no pocket 40, and pocket 0 holds soil instead of a pistol, so neither reload
        // has a weapon to go to.
        old.Close().WithSave((ref DealerData data) => data.weaponReloadData = [Reload(40), Reload(0)]);
        old.Start().FinishLoading();
        Assert.Empty(Slots.pocketManager.weaponReloading);

        static WeaponsReload Reload(int pocket) => new()
        {
            weapon = ItemType.Pistol,
            pocketIndex = pocket,
            durationInSec = 45,
            totolTime = 45,
            startTime = TickText.Of(new ManualTime().GetLocalNow().DateTime),
        };
    }

    /// <summary>
    /// The text that a button's label shows in the current language, found by its term. Single
    /// fails if the button has no label with that term, or more than one.
    /// </summary>
    private static string Shown(ScriptedPlayer player, string button, string term) => player.WaitFor(button)
        .GetAllInChildren<LocalizeString>().Single(label => label._MyLocalizedString == term).text.Text;

    /// <summary>Opens the rack and drags the first pocket's stack onto a shelf, which asks how many to move.</summary>
    private static ScriptedPlayer DragTheSoilOntoTheShelf(GameSession game)
    {
        ScriptedPlayer player = game.Player;
        player.Use(Motel.racks[0].Node);
        game.Run(0.4f);
        player.Drag(Pockets[0].Rect, Shelf.Rect);
        return player;
    }
}
