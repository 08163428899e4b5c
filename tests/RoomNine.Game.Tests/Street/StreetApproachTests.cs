using static RoomNine.Game.Tests.StreetGame;

namespace RoomNine.Game.Tests;

/// <summary>Stopping somebody in the street as a person does: by eye, roughly aimed, a moment late.</summary>
public sealed class StreetApproachTests
{
    private static PlayerControllerTarn Hands => PlayerControllerTarn.Instance;

    // Degrees the view is off her line, to either side; walking at her, or waiting for her and slow to react.
    [Theory]
    [InlineData(-4, true, 0.25f)]
    [InlineData(4, true, 0.25f)]
    [InlineData(3, false, 2.5f)]
    public void AnOncomingCustomerSeenWithALevelRoughAimStopsForTheActionKey(
        float aimError, bool walking, float reaction)
    {
        using GameSession game = Start(officers: 0, Packed(3));
        (Strolling_Customer customer, Vector3 from) = game.MeetHeadOn(stretch: 8);
        Vector3 eye = Hands.Origin.Position;
        Vector3 towards = Quaternion.Euler(0, aimError, 0).Rotate((from - eye).Flat.Normalized);
        game.Player.LookAt(eye + (towards * 10));
        if (walking)
        {
            game.Player.KeyDown(Key.W);
        }

        // He sees her selected, and presses the key a moment later.
        float? seen = null;
        for (float t = 0; t < 8 && (seen is null || t < seen + reaction); t += GameSession.FrameSeconds)
        {
            game.Step();
            seen ??= Hands.HitObj == customer.Node && Hands.CanIntrect ? t : null;
        }

        game.Player.KeyUp(Key.W);
        game.Player.Press(Key.E);
        Assert.NotNull(seen);
        Assert.Same(customer, Deal.curAi);
    }

    [Fact]
    public void EachCustomerLookedAtRingsTheCrosshairAndSaysWhetherHeWillTalk()
    {
        using GameSession game = Start(officers: 0, Packed(3));
        List<Strolling_Customer> customers = [.. AiManager.Instance.worldCustomers.OfType<Strolling_Customer>().Take(3)];
        customers.ForEach(customer => customer.StopWalking());
        (customers[1].listening, customers[2].listening) = (false, false);

        Assert.Equal((Color.Green, "Offer a deal"), LookAt(game, customers[0]));
        Assert.Equal((Color.Red, "Not interested right now"), LookAt(game, customers[1]));
        Assert.Equal((Color.Red, "Not interested right now"), LookAt(game, customers[2]));
        game.Data.dayStats.isWorkingHours = false;
        Assert.Equal((Color.Red, "Too late: everyone is going home"), LookAt(game, customers[0]));

        game.Player.LookAt(game.Player.Position + (Vector3.Up * 9));
        Assert.False(game.Player.Sees("Aim ring"));
    }

    /// <summary>The ring's colour at once, and the prompt once the look has been held.</summary>
    private static (Color Ring, string Prompt) LookAt(GameSession game, Strolling_Customer customer)
    {
        game.Player.Select(customer.Node);
        Image ring = UiManager.instance.gameplayPanel.aimRing;
        Assert.True(game.Player.Sees("Aim ring"));
        Color seen = ring.Color;
        game.Run(1.2f);
        return (seen, string.Concat(game.Player.TextsOn(UiManager.instance.promptHandler.Node)));
    }
}
