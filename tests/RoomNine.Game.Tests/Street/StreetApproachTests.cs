using static RoomNine.Game.Tests.StreetGame;

namespace RoomNine.Game.Tests;

/// <summary>Stopping somebody in the street as a person does: by eye, roughly aimed, a moment late.</summary>
public sealed class StreetApproachTests
{
    private static PlayerControllerTarn Hands => PlayerControllerTarn.Instance;

    // How many degrees he aims to one side of her, four times a second; walking at her, or waiting and slow to react.
    [Theory]
    [InlineData(-4, true, 0.25f)]
    [InlineData(4, true, 0.25f)]
    [InlineData(3, false, 2.5f)]
    public void AnOncomingCustomerSeenWithALevelRoughAimStopsForTheActionKey(
        float aimError, bool walking, float reaction)
    {
        using GameSession game = Start(officers: 0, Packed(3));
        (Strolling_Customer customer, _) = game.MeetHeadOn(stretch: 8);
        if (walking)
        {
            game.Player.KeyDown(Key.W);
        }

        PressWhenSelected(game, customer, reaction, aimError);
        Assert.Same(customer, Deal.curAi);
    }

    // A level look at the middle of her way; a look a little high, at her hair.
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void ACustomerWhoCrossesTheViewSomeWayOffStopsForTheActionKey(float lookingUp)
    {
        const float Aside = 3.6f;
        using GameSession game = Start(officers: 0, Packed(3));
        (Strolling_Customer customer, Node from, PointData to) =
            game.OnAStretch(stretch: 8, (start, end) => Beside(game, start, end, Aside) is not null);
        Vector3 middle = Vector3.Lerp(from.Position, to.Node.Position, 0.5f);
        game.Player.WalkTo(Beside(game, from.Position, to.Node.Position, Aside)!.Value, within: 0.15f);
        customer.SetOff(from, to);
        float rise = Aside * MathF.Tan(lookingUp * MathF.PI / 180);
        game.Player.LookAt(middle with { Y = Hands.Origin.Position.Y + rise });

        PressWhenSelected(game, customer, reaction: 0.25f, aimError: null);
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
        game.Run(1.2f);
        Assert.Equal((Color.Red, "Too late: everyone is going home"), LookAt(game, customers[0]));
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

    /// <summary>
    /// He sees what was a quarter of a second ago: he turns to where she was then, off by a few degrees, four times a
    /// second, or keeps his look when he has no aim; he presses the key so long after he has seen her selected.
    /// </summary>
    private static void PressWhenSelected(GameSession game, Strolling_Customer customer, float reaction, float? aimError)
    {
        const float Lag = 0.25f;
        const float Glances = 0.25f;
        GameTime time = game.Scene.Time;
        float start = time.Elapsed;
        var saw = new Queue<(float At, Vector3 Where)>();
        float? seen = null;
        for (float glanced = -Glances; time.Elapsed < start + 8 && (seen is null || time.Elapsed < seen + reaction); game.Step())
        {
            // Her figure, which steps aside from her line where she makes way for somebody.
            saw.Enqueue((time.Elapsed, customer.damager!.Position));
            while (saw.Peek().At < time.Elapsed - Lag)
            {
                saw.Dequeue();
            }

            if (aimError is { } error && time.Elapsed >= glanced + Glances)
            {
                glanced = time.Elapsed;
                AimNear(game, saw.Peek().Where, error);
            }

            seen ??= Hands.HitObj == customer.Node && Hands.CanIntrect ? time.Elapsed : null;
        }

        game.Player.KeyUp(Key.W);
        game.Player.Press(Key.E);
        Assert.NotNull(seen);
    }

    /// <summary>A level look from his eyes, so many degrees to one side of a place.</summary>
    private static void AimNear(GameSession game, Vector3 place, float degrees)
    {
        Vector3 eye = Hands.Origin.Position;
        Vector3 towards = Quaternion.Euler(0, degrees, 0).Rotate((place - eye).Flat.Normalized);
        game.Player.LookAt(eye + (towards * 10));
    }

    /// <summary>A walkable place so far to one side of the middle of the stretch, with a clear view of it.</summary>
    private static Vector3? Beside(GameSession game, Vector3 start, Vector3 end, float distance)
    {
        Vector3 middle = Vector3.Lerp(start, end, 0.5f);
        Vector3 across = Vector3.Cross((end - start).Flat.Normalized, Vector3.Up) * distance;
        foreach (Vector3 place in (Vector3[])[middle + across, middle - across])
        {
            var sight = new Ray(place + (Vector3.Up * 1.6f), -across.Normalized * MathF.Sign(Vector3.Dot(place - middle, across)));
            bool walkable = (game.Scene.NavMesh!.ClosestPoint(place) - place).Flat.Length() < 0.05f;
            if (walkable && !game.Scene.Physics.Raycast(sight, out _, distance, LayerMask.Of(Layers.Town, Layers.Default), hitTriggers: false))
            {
                return place;
            }
        }

        return null;
    }
}
