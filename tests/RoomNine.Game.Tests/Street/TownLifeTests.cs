/*
 * Runs the street for simulated minutes and checks how people come and go, which looks they get,
 * how they fall and how they pass the player. Each test starts a session of its own, lets time
 * pass with Run or RunUntil, then reads AiManager.Instance or one customer. The managers are
 * reached through static instances, so a session must be started before they are read. LookOf
 * tells people apart by the mesh they show.
 */
namespace RoomNine.Game.Tests;

public sealed class TownLifeTests
{
    [Fact]
    public void TheStreetsFillInTheMorningEmptyAtNightAndFillAgain()
    {
        using GameSession game = GameSession.Playing();
        AiManager street = AiManager.Instance;
        game.RunUntil(() => street.worldCustomers.Count == 14 && street.policeAi.Count == 3, seconds: 35);
        Assert.Equal(14, street.worldCustomers.Select(LookOf).Distinct().Count());
        Ai[] firstDay = [.. street.worldCustomers];

        // Putting the clock at closing time sends the customers home; the officers are expected to
        // stay, so their count is checked again afterwards.
        game.Data.dayStats.hours = UiManager.instance.timeSystem.shopClosingHour;
        game.RunUntil(() => street.worldCustomers.Count == 0, seconds: 150);
        Assert.Equal(3, street.policeAi.Count);

        game.Player.Click((Widget)UiManager.instance.endDayButton);
        game.Run(3);
        game.Player.Press(Key.Escape);
        game.RunUntil(() => street.worldCustomers.Count == 14, seconds: 60);
        // Equivalent ignores order, so the same fourteen hash codes must come back, but they may
        // stand in the list in another sequence.
        Assert.Equivalent(
            firstDay.Select(ai => ai.GetHashCode()), street.worldCustomers.Select(ai => ai.GetHashCode()));
        Assert.All(street.worldCustomers.Take(13), ai => Assert.Equal(Repertoire.Walk, ai.animator.CurrentState));
    }

    [Fact]
    public void ALookNumberBeyondTheLastLookWrapsRound()
    {
        using GameSession game = GameSession.Playing();
        AiManager street = AiManager.Instance;
        // One more person than there are looks, so the last in the list has a number past the end
        // and must get the mesh of Cast.Men[0].
        street.spawnLimit = Cast.Women.Length + Cast.Men.Length + 1;

        game.RunUntil(() => street.worldCustomers.Count == street.spawnLimit, seconds: 60);

        Assert.Same(PersonModel.Of(Cast.Men[0]), LookOf(street.worldCustomers[^1]));
    }

    [Theory]
    [InlineData(1, AiAnimation.FallBackward)]
    [InlineData(-1, AiAnimation.FallForward)]
    public void SomebodyKnockedDownFallsAwayFromTheBlowAndIsLaterBackOnHisFeet(float side, string fall)
    {
        using GameSession game = StreetGame.Start(officers: 0);
        Strolling_Customer customer = game.Player.FindCustomer();
        Mesh? look = LookOf(customer);

        // Ends at the blow that sets died; the limit of 20 keeps the test from looping for ever if
        // none does.
        for (int blow = 0; blow < 20 && !customer.died; blow++)
        {
            // With side 1 the blow comes from one unit in front, so the fall is backward; with -1
            // it comes from behind and the fall is forward.
            customer.Attack(customer.Node.Position + (customer.Node.Forward * side), default, isHead: false);
        }

        game.Run(1);
        Assert.Equal(fall, customer.animator.CurrentState);
        game.RunUntil(() => !customer.died, seconds: customer.dieRespawnTimer);
        game.RunUntil(() => customer.IsLive && customer.animator.CurrentState == Repertoire.Walk);
        Assert.Same(look, LookOf(customer));
        Assert.True(customer is { listening: true, health: Ai.FullHealth, damager.Active: true });
    }

    [Fact]
    public void AWalkerStopsForThePlayerWhoStandsInHerWayThenStepsRoundHimAndWalksOn()
    {
        using GameSession game = StreetGame.Start(officers: 0);
        (Strolling_Customer customer, _) = game.MeetHeadOn(stretch: 4);
        PointData end = customer.currPoints!;
        float nearest = float.MaxValue;
        float stood = 0;
        game.Stepped += () =>
        {
            float apart = (customer.Node.Position - game.Player.Position).Flat.Length();
            nearest = MathF.Min(nearest, apart);
            bool facing = Vector3.Dot(customer.Node.Forward, (game.Player.Position - customer.Node.Position).Flat) > 0;
            // Adds up the frames in which she idles, faces him and is more than 1.2 away. Other
            // frames add 0 and don't reset the sum, so it holds her whole waiting time.
            stood += customer.animator.CurrentState == Repertoire.Idle && facing && apart > 1.2f
                ? GameSession.FrameSeconds
                : 0;
        };
        game.RunUntil(() => customer.currPoints != end, "her to reach the end of the stretch", seconds: 20);

        Assert.InRange(nearest, 0.6f, 1);
        Assert.InRange(stood, 3, 5);
    }

    /// <summary>
    /// Single throws unless exactly one skin is active, so this also checks that nobody wears two
    /// looks or none.
    /// </summary>
    private static Mesh? LookOf(Ai person) => person.skins.Single(skin => skin.Active).Get<SkinnedMeshRenderer>()!.Mesh;
}
