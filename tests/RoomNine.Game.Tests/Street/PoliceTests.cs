/*
 * Checks how an officer notices a crime, hunts the player, arrests him or gives up. Most tests
 * start without officers, so that the deal or walk can be set up undisturbed, and then let one in
 * and place him near. The hunt is followed through the shared wanted flag, and its end shows in
 * the notice of the arrest, the star on the screen and the contents of the pockets. Tests that
 * need a long hunt raise the cool-down, so that it cannot lapse by time.
 */
using static RoomNine.Game.Tests.StreetGame;

namespace RoomNine.Game.Tests;

public sealed class PoliceTests
{
    /// <summary>
    /// Looked up afresh on each use. It needs an officer in the list, so it fails if read before
    /// one has appeared.
    /// </summary>
    private static PoliceAi Officer => AiManager.Instance.policeAi[0];

    [Fact]
    public void AnOfficerWhoSeesADealArrestsAndTakesEveryPackedDrugIncludingTheOffer()
    {
        var seeds = new Item(ItemType.drug1, CategoryType.seed, 2);
        using GameSession game = Start(officers: 0, Packed(5), seeds, Packed(4));
        Strolling_Customer customer = game.OpenExchange();
        game.Player.Offer(2, fromPocket: 0);

        BringOfficerNear(game);
        game.Player.WaitFor("Busted", seconds: 15);
        Widget notice = game.Player.WaitFor("Notice");

        // Three and four packed units are left in the pockets and two are on offer, which makes
        // nine in one row.
        Assert.Contains("9x Packed Motel Mist", game.Player.TextsOn(notice));
        Assert.Equal([seeds], Pockets.Where(item => item != Item.None));
        game.Player.Click("CloseNotice");
        Assert.True(game.PartsWith(customer));
        Assert.False(Police.isWanted);
        // The arrest puts the player back home. The point is raised by a metre to test his body
        // and not the floor he stands on.
        Assert.True(TownPlan.Motel.SafeArea.Contains(game.Player.Position + Vector3.Up));
    }

    /// <summary>
    /// The two drugs have different amounts, five and three, so a row redrawn with the other's
    /// figures would be found out.
    /// </summary>
    [Fact]
    public void EachRowOfWhatWasSeizedKeepsItsOwnFiguresInANewLanguage()
    {
        using GameSession game = Start(officers: 0, Packed(5), Packed(3, ItemType.drug2));
        game.OpenExchange();
        game.Player.ProposeQuantity(2);

        BringOfficerNear(game);
        Widget notice = game.Player.WaitFor("Notice", seconds: 20);
        Localization_ManagerTarn.Instance.OnClickLanguageChange(Translations.Languages[4]);

        string[] rows = [.. game.Player.TextsOn(notice).Where(text => text.Contains('x', StringComparison.Ordinal))];
        Assert.Contains(rows, row => row.StartsWith("5x", StringComparison.Ordinal) && row.Contains("Motel Mist"));
        Assert.Contains(rows, row => row.StartsWith("3x", StringComparison.Ordinal) && row.Contains("Amber Heron"));
    }

    [Fact]
    public void AnArrestLeavesTheCustomerOfAnEarlierDealAlone()
    {
        using GameSession game = Start(officers: 0, Packed(5));
        Strolling_Customer customer = game.OpenExchange();
        // He offers exactly what was asked, so that the action key can close the sale while the
        // officer is already after him.
        game.Player.Offer(Deal.needQuantity, fromPocket: 0);
        BringOfficerNear(game);
        game.RunUntil(() => Police.isWanted);
        game.Player.Press(Key.E);

        game.Player.WaitFor("Busted");

        Assert.Equal(1, game.Data.dayStats.happy);
        // The handshake still runs at the arrest, which shows that a finished deal is no longer
        // broken off.
        Assert.Equal(AiAnimation.HandShake, customer.animator.CurrentState);
    }

    [Fact]
    public void AnAssaultBringsAnOfficerRoundTheBuildingsAndNeverThroughThem()
    {
        using GameSession game = Start(officers: 1);
        Police.policeCoolDown = float.MaxValue;
        Strolling_Customer victim = Assault(game);
        // Moved to the walkable point farthest from the player, so that buildings are likely to
        // lie between them and he has a long way to run.
        Officer.Node.Position = AiManager.Instance.walkablePoints
            .Select(point => point.Node.Position)
            .MaxBy(place => Vector3.Distance(place, game.Player.Position));
        Assert.Equal(Repertoire.Run, victim.animator.CurrentState);
        Assert.False(Officer.CanReachTarget());

        // Checked as the game steps, because a look at the end would miss a short cut through a
        // wall. The small sphere sits a metre above his feet, clear of the ground.
        game.Stepped += () =>
            Assert.False(
                game.Scene.Physics.CheckSphere(Officer.Node.Position + Vector3.Up, 0.15f, LayerMask.Of(Layers.Town)));
        game.Player.WaitFor("Busted", seconds: 90);
    }

    [Fact]
    public void AChaserCanBeOutrunAndThenGoesBackOnPatrol()
    {
        using GameSession game = Start(officers: 1);
        Assault(game);
        Vector3 farCorner = FarFromOfficerAndPlayer(game);
        Assert.True(game.Player.Sees("WantedLevel/Star"));

        game.Player.WalkTo(farCorner, within: 2);

        game.RunUntil(() => !Police.isWanted);
        Assert.False(game.Player.Sees("Arrest") || game.Player.Sees("WantedLevel/Star"));
        // Losing the player ends the hunt first. The officer gets up to a minute more to leave the
        // navigation mesh and walk his beat again.
        game.RunUntil(() => Officer is { useNavMesh: false, agent.Enabled: false }, seconds: 60);
        Assert.Equal(Repertoire.Walk, Officer.animator.CurrentState);
    }

    /// <summary>
    /// An officer who sees a deal starts near, so the player who walks out of it at once and sprints away must get
    /// clear of him, with his goods.
    /// </summary>
    [Fact]
    public void APlayerWhoLeavesASeenDealAtOnceAndSprintsAwayKeepsHisGoods()
    {
        using GameSession game = Start(officers: 0, Packed(5));
        game.OpenExchange();
        BringOfficerNear(game);
        // Waits until the deal has been seen, or the escape would prove nothing.
        game.RunUntil(() => Police.isWanted);

        game.Player.Press(Key.Escape);
        // The goal is chosen now that the officer stands near, so it leads away from where he
        // really is.
        game.Player.WalkTo(FarFromOfficerAndPlayer(game), within: 2);
        game.RunUntil(() => !Police.isWanted);

        Assert.False(game.Player.Sees("Busted"));
        Assert.Equal(Packed(5), Pockets[0]);
    }

    [Fact]
    public void HomeEndsTheHuntAndHidesTheStarEvenWithNoOfficerStanding()
    {
        using GameSession game = Start(officers: 0);
        // Without this the hunt might run out on the way, and the test could not tell that from
        // reaching home.
        Police.policeCoolDown = float.MaxValue;
        Assault(game);
        Assert.True(game.Player.Sees("WantedLevel/Star"));

        game.Player.WalkTo(TownPlan.Motel.PlayerPoint.Position);

        Assert.False(Police.isWanted);
        Assert.False(game.Player.Sees("WantedLevel/Star") || game.Player.Sees("WantedLevel/Wanted"));
    }

    [Fact]
    public void AnOfficerWhoIsShutOutOfTheShopNeitherArrestsThroughItsWallNorWaitsForEver()
    {
        using GameSession game = Start(officers: 0);
        game.Player.WalkTo(TownPlan.HardwareShop.Door.Offset(1.2f, 0, -1), within: 0.5f);
        BringOfficerNear(game);

        // Starts the hunt directly, as there is no victim here whose assault would do it.
        Police.AttackOnAi();

        game.RunUntil(() => Officer.IsShutOut, seconds: 20);
        // Being shut out must not keep the hunt alive, so it has to end within the usual cool-down
        // and two seconds to spare.
        game.RunUntil(() => !Police.isWanted, seconds: Police.policeCoolDown + 2);
        Assert.False(game.Player.Sees("Arrest"));
    }

    /// <summary>
    /// Makes the player wanted by hitting a customer. A swing may miss and the victim moves, so he
    /// is caught up with before each of at most five tries.
    /// </summary>
    private static Strolling_Customer Assault(GameSession game)
    {
        Strolling_Customer victim = game.Player.FindCustomer();
        for (int swing = 0; swing < 5 && !Police.isWanted; swing++)
        {
            game.Player.CatchUpWith(victim, within: 1.2f);
            game.Player.Press(Key.F);
        }

        Assert.True(Police.isWanted);
        return victim;
    }

    /// <summary>
    /// Picks the point with the largest sum of the two distances. A place 40 m from the officer and
    /// 30 m from the player beats one at 60 m and 5 m.
    /// </summary>
    private static Vector3 FarFromOfficerAndPlayer(GameSession game) =>
        AiManager.Instance.walkablePoints
            .Select(point => point.Node.Position)
            .MaxBy(
                place =>
                    Vector3.Distance(place, Officer.Node.Position) + Vector3.Distance(place, game.Player.Position));

    /// <summary>
    /// Raises the limit so that an officer appears, waits for him and sets him down about 4.2 m
    /// from the player, 3 m along both axes. The nearest point of the navigation mesh is used,
    /// because the raw offset may lie inside a building.
    /// </summary>
    private static void BringOfficerNear(GameSession game)
    {
        AiManager.Instance.policeLimit = 1;
        game.RunUntil(() => AiManager.Instance.policeAi.Count > 0);
        Officer.Node.Position = game.Scene.NavMesh!.ClosestPoint(game.Player.Position + new Vector3(3, 0, 3));
    }
}
