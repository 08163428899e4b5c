/*
 * Checks that the game's state survives being written, closed, damaged and loaded again. Tests
 * prepare a stored save, often by editing its JSON, start a session on it and then read back what
 * the folder holds through Stored or StoredText. A session writes its save when the scene is
 * paused and when it is closed, so a check of stored values has to follow one of these. Damage is
 * handled in two ways: a document that cannot be read is put aside and a new game begins, while
 * single bad values are replaced and the rest is kept.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace RoomNine.Game.Tests;

public sealed class SaveTests
{
    /// <summary>
    /// System.Text.Json leaves out public fields unless told otherwise, and the items put into a
    /// save by hand would then lack their contents.
    /// </summary>
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    [Fact]
    public void TheDocumentKeepsItsKeysTheirOrderAndEveryBit()
    {
        DealerData data = NewGame.Create();
        // A sum that is not a short decimal, to show that a float comes back with the same bits.
        data.playerData.userXps = 0.1f + 0.2f;
        data.playerData.userCash = float.NaN;
        // A missing list must be written as an empty one, which the check for "raw":[] below
        // confirms.
        data.raw = null!;
        data.products.Add(new Item(ItemType.crushed_CardBoard, CategoryType.trash, 3));

        string text = SaveDocument.Write(data);

        Assert.Equal(
            "latestLicenseIndex playerData gameSettings dayStats roomsData orderData boxesData products raw equipments "
            + "trashData tutorialData weaponData weapons weaponReloadData pocketItems "
            + "DeadDroprderData benchStorageData",
            string.Join(' ', JsonNode.Parse(text)!.AsObject().Select(field => field.Key)));
        Assert.Contains("""products":[{"Type":46,"Category":12,"count":3}],"raw":[]""", text);
        Assert.True(SaveDocument.TryRead(text, out DealerData read));
        Assert.Equal(data.playerData with { userCash = 0 }, read.playerData);
        // Equal texts also show that the NaN was already replaced by 0 when it was first written;
        // otherwise the second document would differ.
        Assert.Equal(text, SaveDocument.Write(read));
    }

    [Fact]
    public void ClosingAndStartingAgainGivesTheSameGameBack()
    {
        using var game =
            GameSession.Playing((ref data) => data.pocketItems.items[2] = new(ItemType.drug2, CategoryType.seed, 4));
        UiManager.instance.AdCash(75, false);
        game.Run(3);
        DealerData closed = Stored(game.Close());

        // Waits for the loaded data only, not for the end of loading: closing from this point on
        // must already write back the full state.
        game.Start().RunUntil(() => DataManager.Instance.dataLoaded);

        Assert.Equal(225, closed.playerData.userCash);
        Assert.Equal(SaveDocument.Write(closed), SaveDocument.Write(Stored(game.Close())));
    }

    [Fact]
    public void ClosingBeforeTheGameIsRebuiltLeavesTheSaveAlone()
    {
        using GameSession game = new GameSession().WithSave();
        string before = StoredText(game);

        // Stops partway through the start. A write at this moment would replace the save with a
        // state not yet filled from it.
        game.Start().Run(0.8f);

        Assert.Equal(before, StoredText(game.Close()));
    }

    [Theory]
    [InlineData("""{"playerData":{"userCash":9""", true)]
    [InlineData("[1, 2]", true)]
    [InlineData("""{"playerData":{"userCash":9}}""", false)]
    [InlineData("[1, 2]", false)]
    [InlineData("9", false)]
    public void AnUnreadableSaveIsKeptAsideAndNamedAndTheRunLeavesItInTheBackup(string json, bool asText)
    {
        using GameSession game = new GameSession().WithSave();
        JsonObject preferences = StoredPreferences(game, "preferences.json");
        // The preference normally holds the document as a string. With asText the string itself is
        // bad; without it a bare object, array or number stands where the string belongs, even if
        // its content would make sense.
        JsonNode held = asText ? JsonValue.Create(json) : JsonNode.Parse(json)!;
        // A JsonNode can have only one parent, so a copy goes into the preferences and the
        // original stays free for the comparison at the end.
        preferences[DataIO.keyName] = held.DeepClone();
        game.Folder.Write("preferences.json", preferences.ToJsonString());

        game.Start();
        string notice = string.Concat(game.Player.TextsOn(game.Player.WaitFor("KeptSave")));
        game.Player.Click("KeptSave/Continue");
        game.FinishLoading();
        // Two saves, because one alone would not show that later writes leave the unreadable value
        // in the backup.
        SaveTwice(game);

        Assert.Contains("kept as preferences.unreadable-save-1.txt in the data folder", notice);
        // The prepared save is past the tutorial, so being in it again means that a new game was
        // begun.
        Assert.True(Stored(game).tutorialData.IsTutorial);
        Assert.Contains("preferences.unreadable-save-1.txt", game.Folder.Names);
        Assert.True(JsonNode.DeepEquals(held, StoredPreferences(game, "preferences.backup.json")[DataIO.keyName]));
    }

    [Fact]
    public void PreferencesThatCannotBeReadAreOwnedUpToBeforeTheConsentIsAsked()
    {
        using GameSession game = new GameSession().WithSave();
        // Cut off inside a string, so the whole file fails to parse and not just the save. The
        // given consent is lost with it and has to be asked for again, after the notice.
        game.Folder.Write("preferences.json", "{\"DealerSave\": \"cut sho");

        game.Start();
        Widget notice = game.Player.WaitFor("KeptSave");

        Assert.False(game.Player.Sees("Consent"));
        Assert.Contains("preferences.unreadable-1.txt", string.Concat(game.Player.TextsOn(notice)));
        game.Player.Click("KeptSave/Continue");
        game.Player.Click("Consent/Accept");
        Assert.True(game.FinishLoading().Data.tutorialData.IsTutorial);
    }

    [Fact]
    public void WithoutItsPreferencesFileTheGameGoesOnFromTheBackup()
    {
        using var game = GameSession.Playing((ref data) => data.playerData.userCash = 900);
        SaveTwice(game);
        // Closed first, because closing writes the preferences and would bring the deleted file
        // back.
        game.Close().Folder.Delete("preferences.json");

        game.Start().FinishLoading();

        Assert.Equal(900, game.Data.playerData.userCash);
        Assert.False(game.Data.tutorialData.IsTutorial);
        Assert.Equal(900, Stored(game.Close()).playerData.userCash);
    }

    [Fact]
    public void ValuesOutOfRangeAreDefaultedAndTheRestIsKept()
    {
        using GameSession game = new GameSession().WithSave((ref data) => data.playerData.userCash = 777);
        JsonNode save = JsonNode.Parse(StoredText(game))!;
        save["latestLicenseIndex"] = 40;
        save["playerData"]!["userXps"] = JsonNode.Parse("1e99");
        // More than an int holds, as 1e99 is more than a float holds. Both fall back to the
        // default of PlayerData, while the cash of 777 beside them is kept.
        save["playerData"]!["userBitcoin"] = 99_999_999_999;
        save["gameSettings"] =
            JsonNode.Parse("""{"languageIndex":6,"resolution":-1,"fpsLimit":3,"musicVolume":0.25}""");
        save["dayStats"]!["hours"] = 31;
        save["boxesData"] = null;
        // The null and the unknown type 900 become empty slots without moving the others: the soil
        // must still be found at index 2.
        save["pocketItems"] =
            JsonNode.Parse("""{"totalPockets":-4,"items":[null,{"Type":900},{"Type":6,"Category":4,"count":2}]}""");
        save["weaponReloadData"] = JsonNode.Parse("""[{"pocketIndex":1,"startTime":"9000000000000000000"}]""");
        save["roomsData"]![0]!["latestPurchase"] = false;
        save["roomsData"]![0]!["racksData"]![0]!["shelves"] = null;
        // The missing second room has to be added again, not purchased, while the first counts as
        // purchased even though the save says false.
        save["roomsData"]!.AsArray().RemoveAt(1);

        game.WithPreferences(preferences => preferences.SetString(DataIO.keyName, save.ToJsonString()))
            .Start().FinishLoading();
        DealerData loaded = Stored(game.Close());

        Assert.Equal(new PlayerData { userCash = 777, userLevel = 1 }, loaded.playerData);
        Assert.Equal(new GameSettings { musicVolume = 0.25f, resolution = 1, fpsLimit = 1 }, loaded.gameSettings);
        Assert.Equal((1, 9), (loaded.latestLicenseIndex, loaded.dayStats.hours));
        Assert.Equal(new Item(ItemType.soil_normal, CategoryType.soil, 2), loaded.pocketItems.items[2]);
        Assert.Equal([true, false], loaded.roomsData.Select(room => room.latestPurchase));
        Assert.Single(loaded.roomsData[0].growTentsData);
    }

    [Fact]
    public void NumbersThatNoPlayReachesTakeTheirNewGameValueOrTheMostThereCanBe()
    {
        DealerData fresh = NewGame.Create();
        using GameSession game = new GameSession().WithSave();
        JsonNode save = JsonNode.Parse(StoredText(game))!;
        // Parsed from text, because no C# literal holds 1e999 and the serializer refuses to write
        // an infinity.
        save["playerData"]!["userCash"] = JsonNode.Parse("1e999");
        save["playerData"]!["userXps"] = "NaN";
        save["gameSettings"]!["musicVolume"] = JsonNode.Parse("-1e39");
        save["dayStats"]!["income"] = "Infinity";
        var soil = new Item(ItemType.soil_normal, CategoryType.soil, int.MaxValue);
        var can = new Item(ItemType.waterCan, CategoryType.equipment, 3);
        // The items stand at indexes 0, 998 and 1000. When the pockets are cut from 1000 to 100,
        // all three must still be there in the same order, so nothing that lay behind the cut is
        // lost.
        List<Item> pockets = [soil, .. Enumerable.Repeat(Item.None, 997), can, Item.None, soil];
        save["pocketItems"] = JsonSerializer.SerializeToNode(new PocketItems { totalPockets = 1000, items = pockets }, Fields);
        save["benchStorageData"]!["bench1Data"] = JsonSerializer.SerializeToNode(new List<Item> { soil }, Fields);

        game.WithPreferences(preferences => preferences.SetString(DataIO.keyName, save.ToJsonString()))
            .Start().FinishLoading();
        DealerData loaded = Stored(game.Close());

        Assert.Equal((fresh.playerData.userCash, 0f), (loaded.playerData.userCash, loaded.playerData.userXps));
        Assert.Equal((fresh.gameSettings.musicVolume, 0f), (loaded.gameSettings.musicVolume, loaded.dayStats.income));
        Assert.Equal(100, loaded.pocketItems.totalPockets);
        // A count of int.MaxValue is lowered to the stacking limit instead of the stack being
        // thrown away, in the pockets and on the bench alike.
        Item full = soil with { count = ItemStacking.Limit };
        Assert.Equal([full, can, full], loaded.pocketItems.items.Where(item => item.Type != ItemType.None));
        Assert.Equal(full, loaded.benchStorageData.bench1Data[0]);
    }

    [Theory]
    [InlineData(1, 200)]
    [InlineData(2, 150)]
    public void AFailedWriteIsTriedOnceMoreAndThenTheLoadedStateIsWritten(int failures, float storedCash)
    {
        using var game = GameSession.Playing();
        UiManager.instance.AdCash(50, false);
        // Counts down the captured parameter, so the first one or two writes fail and later ones
        // succeed. One failure is made good by the second try, which stores 150 + 50 = 200; after
        // two the stored cash is the 150 that was loaded.
        game.Folder.ShouldFail = () => failures-- > 0;

        game.Scene.Pause(this);

        Assert.Equal(storedCash, Stored(game).playerData.userCash);
    }

    [Theory]
    [InlineData("a full disk", "the disk is full")]
    [InlineData("a folder in the way", "a folder stands where the save file goes")]
    [InlineData("a refusal", "the data folder cannot be written to")]
    [InlineData("anything else", "the disk did not take the save")]
    public void ASaveThatCannotBeWrittenSaysWhyAndIsTriedAgainAtTheNextPause(string cause, string said)
    {
        using var game = GameSession.Playing();
        UiManager.instance.AdCash(50, false);
        game.Folder.ShouldFail = () => true;
        // The first two causes carry an error code as HResult, the refusal shows only in its inner
        // exception, and the last has neither, so it gets the general wording.
        game.Folder.Failure = () => cause switch
        {
            "a full disk" => new IOException("No space left on device", 28),
            "a folder in the way" => new IOException("Is a directory", 21),
            "a refusal" => new IOException("Access denied.", new UnauthorizedAccessException()),
            _ => new IOException("The disk failed."),
        };

        game.Scene.Pause(this);
        // Read right after the pause with no game time in between, so the message has to appear
        // without the hold that other prompts have.
        string prompt = string.Concat(game.Player.TextsOn(UiManager.instance.promptHandler.Node));
        game.Folder.ShouldFail = null;
        game.Scene.Resume(this);
        game.Run(1);
        game.Scene.Pause(this);

        Assert.Equal($"Not saved: {said}. It tries again at the next pause", prompt);
        Assert.Equal(200, Stored(game).playerData.userCash);
    }

    /// <summary>
    /// Pausing is what saves. The game is resumed and run for a second in between, so that the
    /// second pause is a save of its own, and it is left running for the caller.
    /// </summary>
    private static void SaveTwice(GameSession game)
    {
        game.Scene.Pause(game);
        game.Scene.Resume(game);
        game.Run(1);
        game.Scene.Pause(game);
        game.Scene.Resume(game);
    }

    private static JsonObject StoredPreferences(GameSession game, string file) =>
        JsonNode.Parse(game.Folder.Read(file)!)!.AsObject();

    /// <summary>
    /// Opens the preferences anew from the folder, so the result is what was really written and not
    /// what the session holds in memory.
    /// </summary>
    private static string StoredText(GameSession game) =>
        Preferences.Open(game.Folder, new Log()).GetString(DataIO.keyName);

    /// <summary>
    /// Fails the test if the stored document cannot be read, so each caller also checks that the
    /// save is readable.
    /// </summary>
    private static DealerData Stored(GameSession game)
    {
        Assert.True(SaveDocument.TryRead(StoredText(game), out DealerData data));
        return data;
    }
}
