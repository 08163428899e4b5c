/*
 * Plays the tutorial in scripted sessions and measures its words as a player meets them: whether
 * they fit, what they cover and how long they stay. The tests open a session at first launch or
 * from an edited save, and the first-launch ones that need a certain step get there with a
 * Walkthrough. They then read the live widgets, camera and clock of that session. The managers are
 * reached through static instances, so a session has to be started before they are used.
 */
namespace RoomNine.Game.Tests;

/// <summary>The instructor's words are read in full, in every language, and hide nothing that is needed.</summary>
public sealed class InstructionTests
{
    [Fact]
    public void TheTaskCardGivesWayToTheTrimmersBesideTheBagOfSoil()
    {
        using GameSession game = GameSession.FirstLaunch();
        new Walkthrough(game).PlayUntil(TutorialState.AddSoil);
        GrowTentManager tent = GameManager.Instance.currentRoom!.growTents[0];
        // The trimmers belong to the soil step, so that step is started by hand and given one
        // second before anything is measured.
        game.Player.StartStep(tent, ItemType.soil_normal, CategoryType.soil);
        game.Run(1);

        Widget card = game.Player.WaitFor("Instructor");
        Camera camera = game.Scene.MainCamera;

        // Some corner of the trimmers' model is seen under the card.
        bool underCard = tent.soilPouring.cutting.Mover.GetAllInChildren<MeshRenderer>()
            .SelectMany(model => model.Mesh!.Vertices.Select(corner =>
                camera.WorldToScreenPoint(Vector3.Transform(corner.Position, model.Node.WorldMatrix)).XY))
            .Any(card.ScreenRect.Contains);

        // Checked first, because a faded card proves nothing unless the trimmers really lie
        // beneath it.
        Assert.True(underCard);
        Assert.True(card.Opacity < 0.05f, $"The card at {card.ScreenRect} covers the trimmers.");
    }

    [Fact]
    public void EveryInstructionFitsThePanelInEveryLanguage()
    {
        using GameSession game = GameSession.FirstLaunch();

        // The captions and the congratulations have screens of their own.
        string[] instructions =
        [
            .. Translations.ReadAll()
                .Where(entry => entry.File.EndsWith("tutorial.json", StringComparison.Ordinal))
                .Select(entry => entry.Term)
                .Where(term => term.StartsWith("T_", StringComparison.Ordinal) || term.StartsWith("I_", StringComparison.Ordinal))
                .Where(term => term is not ("T_Task" or "T_TownCaption" or "T_DeadDropCaption")
                    && !term.StartsWith("T_Congrats", StringComparison.Ordinal)),
        ];
        // The game's own panel does the measuring, so its real size and font decide what fits.
        LocalizeString panel = TutorialManager.Instance.instructionText;
        List<string> clipped = [];

        foreach (string language in Translations.Languages)
        {
            // The language is set before the terms, so that each SetTerm below is measured in that
            // language.
            Localization_ManagerTarn.Instance.OnClickLanguageChange(language);
            foreach (string term in instructions)
            {
                panel.SetTerm(term);
                if (!panel.text.Fits)
                {
                    // Misfits are gathered rather than asserted one by one, so a single run names
                    // all of them.
                    clipped.Add($"{language} {term}: {panel.text.Text}");
                }
            }
        }

        // Guards the filter above: if it matched next to nothing, the list of clipped texts would
        // be empty for the wrong reason.
        Assert.True(instructions.Length > 30, string.Join(", ", instructions));
        Assert.True(clipped.Count == 0, string.Join('\n', clipped));
    }

    [Fact]
    public void ALaterHintLeavesTheOrderCardsAndTheirSkipButtonsFree()
    {
        using GameSession game = GameSession.Playing((ref save) =>
        {
            save.tutorialData.isHardwareShopTutorialCompleted = false;
            // Enough cash for both orders below, whose cards must be on the screen together with
            // the hint.
            save.playerData.userCash = 900;
        });
        ScriptedPlayer player = game.Player;
        player.OrderFromShop((ItemType.soil_normal, 1));
        player.OrderFromSupplier(ItemType.drug1, 1);
        Rect panel = player.WaitFor("Instructor").ScreenRect;

        Assert.All(
            ["ShopOrder", "SupplierOrder"],
            card => Assert.False(panel.Overlaps(player.WaitFor(card).ScreenRect), card));
        // Overlap is only half the proof; the click has to get through to the button and bring up
        // the advert.
        player.Click("SupplierOrder/SkipForAdvert");
        player.WaitFor("Advert");
    }

    [Fact]
    public void BrucesIntroductionStaysUpUntilASlowReaderHasReadItAll()
    {
        using GameSession game = GameSession.FirstLaunch();
        new Walkthrough(game).PlayUntil(TutorialState.InitiateBruceConv);
        float start = game.Scene.Time.Elapsed;
        game.RunUntil(() => TutorialManager.Step != TutorialState.InitiateBruceConv, "the end of the chat", 60);

        // Only the first text of each entry is counted, so the bounds below hold for that one
        // language.
        int letters = Translations.ReadAll()
            .Where(entry => entry.Term is "T_InitiateBruceConv_1" or "T_InitiateBruceConv_2"
                or "T_InitiateBruceConv_3" or "T_InitiateBruceConv_4")
            .Sum(entry => entry.Texts[0].Length);
        float open = game.Scene.Time.Elapsed - start;
        // The bounds are reading speeds of 18 and 8 letters a second. With 360 letters the chat
        // must stay open between 20 and 45 seconds.
        Assert.InRange(open, letters / 18f, letters / 8f);
    }

    [Theory]
    [InlineData("English")]
    [InlineData("German")]
    [InlineData("Russian")]
    public void BrucesChatsCloseOnlyOnceTheirLastLineIsTypedAndReadAtAnOrdinaryPace(string language)
    {
        using GameSession game = GameSession.FirstLaunch();
        var walkthrough = new Walkthrough(game);
        walkthrough.PlayUntil(TutorialState.lookAround);
        // Changed before the chats begin, so that both are typed in the language under test.
        Localization_ManagerTarn.Instance.OnClickLanguageChange(language);
        var reader = new ChatReader(UiManager.instance.dealingPanelManager.chattingHandler, lettersPerSecond: 15);
        // The reader advances with the game's own time step, and has to be attached before play
        // goes on or it would miss the first chat.
        game.Stepped += () => reader.Follow(game.Scene.Time.Delta);

        walkthrough.PlayUntil(TutorialState.OrderSupplier);
        // The step is reached while the second chat may still be open, and its closing must be
        // recorded before the list is compared.
        game.RunUntil(() => !reader.IsOpen, "the end of the chat at the dead drop", 30);

        // One entry for each chat in the order they closed; a chat that shut early would show
        // fewer lines typed or read than it has.
        Assert.Equal(["4 of 4 lines typed, 4 read", "3 of 3 lines typed, 3 read"], reader.Closings);
    }
}
