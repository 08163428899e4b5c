/*
 * Checks how looking at a thing selects it and how the pocket keys put an item in hand. Selection
 * is read from Hands and from outlines, and the hand from its item type and its models. An empty
 * hand reads as ItemType.Punch, so that value, or the Punch button in view, shows that an item has
 * been put away.
 */
using static RoomNine.Game.Tests.Home;

namespace RoomNine.Game.Tests;

/// <summary>Selecting things by looking at them, and taking items in hand.</summary>
public sealed class SelectionTests
{
    [Fact]
    public void WhatIsLookedAtIsOutlinedAndPromptsButOnlyWithinReach()
    {
        using GameSession game = With();
        Node rack = Motel.racks[0].Node;
        game.Player.LookAt(rack.Position + Vector3.Up);
        // He aims straight at the rack from where the game starts, so distance is what keeps it
        // from being hit.
        Assert.Null(Hands.HitObj);

        game.Player.Select(rack);
        Assert.True(rack.Get<Outline>()!.Enabled);
        game.RunUntil(() => UiManager.instance.promptHandler is { promptActive: true, LastSave: Prompts.Rack });

        game.Player.LookAt(game.Player.Position + (Vector3.Up * 5));
        Assert.False(rack.Get<Outline>()!.Enabled);
    }

    [Fact]
    public void AClickOnTheSelectedThingUsesItButALookThatStartsOnItDoesNot()
    {
        using GameSession game = With();
        Lamp lamp = Decor<Lamp>(Motel);
        Vector2 middle = game.Device.ScreenSize / 2;
        game.Player.Select(lamp.Node);
        game.Player.Click(middle);
        Assert.True(lamp._light.Active);

        float yaw = Hands.player.LookDirection;
        // The drag starts on the very point that was clicked before. Its 20 pixels turn the view
        // yet leave the lamp selected, so a light that stays as it was shows that the drag was not
        // taken for a click.
        game.Player.Drag(middle, middle + new Vector2(20, 0));
        Assert.True(Hands.player.LookDirection > yaw);
        Assert.Same(lamp.Node, Hands.HitObj);
        Assert.True(lamp._light.Active);
    }

    [Fact]
    public void APocketsKeyTakesItsItemInHandAndPutsItBack()
    {
        using GameSession game = With(Soil(3), Can(0));
        ScriptedPlayer player = game.Player;
        InHandItemHandler hand = Hands.handItemHandler;
        player.Press(Key.Digit1);
        Assert.Equal(Soil(3), hand.currentItemInHand);
        Assert.False(player.Sees("Punch"));

        player.Click("Pocket 2");
        // A can with no litres in it is still an item and can be held.
        Assert.Equal(Can(0), hand.currentItemInHand);
        Assert.Same(
            Pockets[1], Assert.Single(Pockets, pocket => pocket.face.pocketImage.Sprite == Slots.pocketSelected));
        Assert.Single(hand.models.Values, model => model.Active);

        // The second pocket is already in hand, so its key puts the can back instead of taking it.
        player.Press(Key.Digit2);
        Assert.Equal(ItemType.Punch, hand.InHandItemType());
        Assert.True(player.Sees("Punch"));
        Assert.DoesNotContain(hand.models.Values, model => model.Active);
    }

    [Theory]
    [InlineData(ItemType.Pistol)]
    [InlineData(ItemType.Revolver)]
    [InlineData(ItemType.Skorpion)]
    public void AGunInHandSelectsNothingAndFiresFromItsPocket(ItemType gun)
    {
        using GameSession game = With(new Item(gun, CategoryType.Weapons, 5));
        game.Player.Select(Motel.racks[0].Node);
        game.Player.Press(Key.Digit1);
        game.Run(1);
        Assert.True(Hands.handItemHandler.weaponHandler.ModelOf(gun)!.Node.ActiveInHierarchy);
        // The rack was selected before the gun was drawn and is still ahead, so drawing has to end
        // a selection that already stands.
        Assert.False(Hands.CanIntrect || game.Player.Sees("Action"));

        game.Player.Press(Key.F);
        // Five rounds less the one fired; the pocket's count is the ammunition.
        Assert.Equal(4, Pockets[0].item.count);
        game.Player.Press(Key.Q);
        Assert.True(Hands.CanIntrect);
    }

    [Fact]
    public void AStackThatIsDraggedAwayDoesNotLingerInTheHand()
    {
        using GameSession game = With(Soil(1));
        game.Player.Press(Key.Digit1);
        game.Player.Select(Motel.racks[0].Node);
        game.Player.Click(game.Device.ScreenSize / 2);
        // The stack in hand is the one that moves to the shelf, so its pocket is left empty and
        // the hand must fall back to Punch.
        game.Player.MoveStack(Pockets[0], Slots.rackInteraction.pockets[3]);
        game.Player.CloseSlots();
        Assert.Equal(ItemType.Punch, Hands.handItemHandler.InHandItemType());
    }
}
