/*
 * Plays short scenes in a scripted game session and checks which message the prompt handler shows,
 * and when. Each test sets up what the player looks at, lets game time pass through After, and
 * compares the texts then on the handler's node. The times add up, because After goes on with the
 * same session, and an empty string means that no prompt text is found. The last test reads the
 * product card of a box instead.
 */
using static RoomNine.Game.Tests.Home;

namespace RoomNine.Game.Tests;

public sealed class PromptTests
{
    /// <summary>
    /// Looked up at each use, so that the handler belongs to the session now running and not to one
    /// that an earlier test started.
    /// </summary>
    private static PromptHandler Handler => UiManager.instance.promptHandler;

    [Fact]
    public void WhatIsLookedAtPromptsOnceAfterTheHold()
    {
        using var game = GameSession.Playing();
        game.Player.LookAt(game.Player.Position + new Vector3(0, 9, 1));
        game.Stepped += () => Handler.ShowPrompt(Prompts.Rack, false, PromptType.Normal);

        // The checks fall at 0.9, 1.1, 3.2 and 6.2 seconds: the text comes about a second in, is
        // gone by 3.2 and does not return, though ShowPrompt is still called at each step.
        Assert.Equal(
            ["", "Open the rack", "", ""], new[] { 0.9f, 0.2f, 2.1f, 3 }.Select(seconds => After(game, seconds)));
    }

    [Fact]
    public void WhatIsLookedAtStaysQuietBehindTheLevelUpPanel()
    {
        float levelTwo = GameTables.Data.userXpData.LevelAt(0).nextLevelXp;
        using var game = GameSession.Playing((ref data) => data.playerData.userXps = levelTwo - 1);
        game.Player.LookAt(game.Player.Position + new Vector3(0, 9, 1));
        UiManager.instance.expHandler.UpdateShopExp(1);
        game.Player.WaitFor("LevelUp");
        // Asked for only once the panel is up. The 1.5 seconds below are longer than the hold, so
        // the silence is the panel's doing and not the delay's.
        game.Stepped += () => Handler.ShowPrompt(Prompts.CantDealthistime, false, PromptType.Normal);

        Assert.Equal("", After(game, 1.5f));
        game.Player.Click("LevelUp/Collect");
        game.RunUntil(() => game.Player.HasControl, seconds: 30);
        Assert.Equal("Not interested right now", After(game, 1.5f));
    }

    [Fact]
    public void TheRackSaysNothingOverItsOwnPanel()
    {
        using GameSession game = With();
        game.Player.Select(Motel.racks[0].Node);
        Assert.Equal("Open the rack", After(game, 1.2f));

        game.Player.Press(Key.E);
        game.Player.WaitFor("Rack");
        Assert.Equal("", After(game, 0.1f));
        Assert.Equal("", After(game, 1.5f));
    }

    [Fact]
    public void APromptGoesWithTheLookThatAskedForIt()
    {
        using GameSession game = With();
        game.Player.Select(Motel.racks[0].Node);
        Assert.Equal("Open the rack", After(game, 1.2f));

        // Straight on to the door: the rack's message must not stand under the door's outline.
        game.Player.Select(Motel.Node.GetInChildren<DoorController>()!.Node);
        Assert.Equal("", After(game, 0.1f));
        Assert.Equal("Open the door", After(game, 1.2f));
    }

    [Fact]
    public void APromptThatTheActionMadeUntrueGoesAtOnceAndItsSuccessorFollowsAfterTheHold()
    {
        using GameSession game = With();
        game.Player.Select(Decor<Lamp>(Motel).Node);
        Assert.Equal("Switch the lamp on", After(game, 1.2f));

        game.Player.Press(Key.E);
        Assert.Equal(["", "Switch the lamp off"], new[] { 0.1f, 1.1f }.Select(seconds => After(game, seconds)));
    }

    [Fact]
    public void TheShopDoorRefusesAWantedPlayerAtOnceAndEachTime()
    {
        using var game = GameSession.Playing();
        Node door = game.Scene.Root.GetAllInChildren<DoorController>()
            .MinBy(each => Vector3.Distance(each.Node.Position, TownPlan.HardwareShop.Door.Position))!.Node;
        game.Player.Select(door);

        for (int attempt = 0; attempt < 2; attempt++)
        {
            // Wanted only while the key is handled. The refusal must show within 0.5 seconds, well
            // short of the hold of about a second, and be gone 2 seconds later, so that the second
            // attempt proves a fresh message.
            GameManager.Instance.policeBusting.isWanted = true;
            game.Player.Press(Key.E);
            GameManager.Instance.policeBusting.isWanted = false;
            Assert.Equal("Lose the police first", After(game, 0.5f));
            Assert.NotEqual("Lose the police first", After(game, 2));
        }
    }

    [Fact]
    public void EachLookAtABoxNamesWhatIsInIt()
    {
        using var game = GameSession.Playing();
        DailyReward.Calendar[2].Deliver();
        game.Run(1);
        Node box = BoxManager.instance.Boxes.Single().Node;

        for (int look = 0; look < 2; look++)
        {
            game.Player.Select(box);
            game.Run(0.5f);
            Widget card = game.Player.WaitFor("ProductInfo/Card");
            Assert.Equal(["Potting Soil", "Quantity: 4"], game.Player.TextsOn(card));
            // The second look must end at full scale too, not at a size left over from the card's
            // first showing.
            Assert.Equal(Vector3.One, card.LocalScale);

            game.Player.LookAt(game.Player.Position + new Vector3(0, 9, -3));
            Assert.False(game.Player.Sees("ProductInfo/Card"));
        }
    }

    private static string After(GameSession game, float seconds)
    {
        game.Run(seconds);
        return string.Concat(game.Player.TextsOn(Handler.Node));
    }
}
