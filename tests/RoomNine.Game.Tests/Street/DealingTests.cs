/*
 * Plays street sales from greeting to parting and checks price, pay, mood and the fate of the
 * goods. A test starts a game without officers, stops a customer, proposes a quantity, puts goods
 * on offer from a numbered pocket, and then closes or leaves the exchange. Cash and moods are read
 * from the game's data, while the chance and the spoken lines are read from the deal's screen. A
 * customer's willingness is set through his response probability, so the moment at which a test
 * replaces it decides which of his answers it steers.
 */
using System.Globalization;
using CsCheck;
using static RoomNine.Game.Tests.StreetGame;

namespace RoomNine.Game.Tests;

/// <summary>
/// The order of calls matters here: goods leave the pockets when they are offered, so what is
/// carried during an exchange excludes the offer.
/// </summary>
public sealed class DealingTests
{
    /// <summary>
    /// Fills pockets with something that is not for sale, so that returned goods have their old
    /// stacks to go back to.
    /// </summary>
    private static readonly Item Bags = new(ItemType.pcking_Bag, CategoryType.bag, 1);

    // Motel Mist sells at $13, and never for more than $19.
    [Theory]
    [InlineData(0, 26, "100%", 1, 0)]
    [InlineData(2, 28, "90%", 0, 1)]
    [InlineData(35, 38, "40%", 0, 1)]
    public void ASaleRunsFromTheGreetingToTheHandshakeAndPaysCashAndExperience(
        int markup, int paid, string chance, int happy, int satisfied)
    {
        using GameSession game = Start(officers: 0, Packed(5));
        // Read before the sale, so that the checks below measure what was gained and not totals
        // that depend on the starting data.
        PlayerData before = game.Data.playerData;
        Strolling_Customer customer = game.OpenExchange();
        Assert.False(game.Player.Sees("Exchange/Deal"));

        // Two units are worth 2 x 13 = 26. A markup of 2 gives 28, but a markup of 35 would give
        // 61 and is held at 2 x 19 = 38.
        game.Player.ProposeQuantity(2);
        game.Player.Offer(2, fromPocket: 0);
        game.Player.RaisePrice(markup);
        Assert.Equal(chance, Deal.chanceText.Text);
        game.Player.Click("Exchange/Deal");

        Assert.Equal(AiAnimation.HandShake, customer.animator.CurrentState);
        Assert.Equal(before.userCash + paid, game.Data.playerData.userCash);
        Assert.Equal(before.userXps + 20, game.Data.playerData.userXps);
        // The price decides the mood: the plain market price makes him happy, a higher one merely
        // satisfied.
        Assert.Equal(
            (happy, satisfied, 0), (game.Data.dayStats.happy, game.Data.dayStats.satisfied, game.Data.dayStats.angry));
        Assert.True(game.PartsWith(customer));
        Assert.False(customer.listening);

        // Five units less the two sold must survive the restart, so the sale has been saved and
        // not just shown.
        game.Restart();
        Assert.Equal(3, UnitsCarried);
    }

    /// <summary>Whatever the player does with the price, the chance on the screen is the share of deals taken.</summary>
    [Fact]
    public void TheChanceShownIsTheShareOfOffersThatTheCustomerTakes()
    {
        // With 4000 draws the standard error is at most about 0.8 points, at an even chance. A
        // leeway of 4 points is some five times that, so chance alone hardly ever fails the test.
        const int Draws = 4000;
        const double Leeway = 4;
        string[] steps = ["Price+1", "Price+5", "Price-1", "Price-5"];
        using GameSession game = Start(officers: 0, Packed(5));
        Strolling_Customer customer = game.OpenExchange();
        game.Player.ProposeQuantity(2);

        // Back to the die of ten that customers are born with, once he has agreed to talk.
        customer.porbability = new ResponseProbability(10);
        // One to four presses make a sample. The exchange stays open between samples, so their
        // presses add up and the price wanders further than four presses could take it.
        Gen.Int[0, steps.Length - 1].Array[1, 4].Sample(
            presses =>
            {
                foreach (int press in presses)
                {
                    game.Player.Click(steps[press]);
                }

                double shown = int.Parse(Deal.chanceText.Text.TrimEnd('%'), CultureInfo.InvariantCulture);
                // The customer is asked directly. Clicking the deal button would settle the
                // exchange and leave nothing to draw from again.
                int taken = Enumerable.Range(0, Draws)
                    .Count(_ => customer.OnPriceSet(Deal.demandingPrice, Deal.probability));
                Assert.InRange(taken * 100.0 / Draws, shown - Leeway, shown + Leeway);
            },
            iter: 25,
            threads: 1);
    }

    /// <summary>The market price and the demand fill in the same parameter, and each keeps its own figure.</summary>
    [Fact]
    public void ANewLanguageRedrawsTheMarketPriceAndTheDemandWithTheirOwnFigures()
    {
        using GameSession game = Start(officers: 0, Packed(5));
        game.OpenExchange();
        game.Player.ProposeQuantity(3);
        game.Player.RaisePrice(4);

        Localization_ManagerTarn.Instance.OnClickLanguageChange(Translations.Languages[4]);

        // The market price is 3 x 13 = 39 and ignores the raise of 4. Had the two texts shared one
        // figure, either this amount or the 3 in the demand would be wrong.
        Assert.Equal("Marktpreis: $39", Deal.priceSetter.drugPrice.text.Text);
        Assert.StartsWith("3x Motel Mist.", Deal.chattingHandler.aiDemandText.text.Text, StringComparison.Ordinal);
    }

    /// <summary>
    /// He asks for two. If he takes three he pays 3 x 13 = 39 and two of the five are left; one
    /// brings 13 and leaves four. A refusal brings nothing and leaves all five.
    /// </summary>
    [Theory]
    [InlineData(3, true, 39, 2)]
    [InlineData(1, true, 13, 4)]
    [InlineData(3, false, 0, 5)]
    [InlineData(1, false, 0, 5)]
    public void TheWrongQuantityIsPaidByTheUnitOrHandedBackAndAngersEitherWay(
        int offered, bool taken, int paid, int left)
    {
        using GameSession game = Start(officers: 0, Packed(5));
        Strolling_Customer customer = game.OpenExchange();
        // Replaced once the exchange is open, because a contrary customer would already refuse at
        // the greeting.
        customer.porbability = taken ? Agreeable : Contrary;

        game.Player.ProposeQuantity(2);
        // The raise of a dollar must not show in the pay, which goes by the unit at the market
        // price.
        game.Player.RaisePrice(taken ? 1 : 0);
        game.Player.Offer(offered, fromPocket: 0);
        game.Player.Click("Exchange/Deal");

        Assert.Equal((paid, left, 1), ((int)game.Data.dayStats.income, UnitsCarried, game.Data.dayStats.angry));
        Assert.True(game.PartsWith(customer));
    }

    /// <summary>
    /// With the first reply the player declines, so no refusal appears. With the second he asks to
    /// deal and the contrary customer turns him down.
    /// </summary>
    [Theory]
    [InlineData("DealNo", false)]
    [InlineData("DealYes", true)]
    public void EitherSideMayBackOutAtTheGreetingWithNoHardFeelings(string reply, bool customerRefuses)
    {
        using GameSession game = Start(officers: 0, Packed(5));
        Strolling_Customer customer = game.Player.FindCustomer();
        customer.porbability = Contrary;
        game.Player.Greet(customer);

        game.Player.Click(reply);

        Assert.Equal(customerRefuses, game.Player.Sees("Refusal"));
        Assert.True(game.PartsWith(customer));
        Assert.Equal(0, game.Data.dayStats.angry);
    }

    // Every German refusal at the greeting is longer than the second that the panel waits.
    [Fact]
    public void ARefusalStaysUpUntilASlowReaderHasReadIt()
    {
        using GameSession game = Start(officers: 0, Packed(5));
        Localization_ManagerTarn.Instance.OnClickLanguageChange("German");
        Strolling_Customer customer = game.Player.FindCustomer();
        customer.porbability = Contrary;
        game.Player.Greet(customer);

        game.Player.Click("DealYes");
        // Read while the panel is up, since its length sets how long the refusal must stay.
        string line = Deal.chattingHandler.aiDeclineText.text.Text;
        float shown = game.Scene.Time.Elapsed;
        game.RunUntil(() => !game.Player.Sees("Refusal"), "the refusal to close", seconds: 5);
        shown = game.Scene.Time.Elapsed - shown;

        Assert.True(line.Length > 18, line);
        // The time grows with the text: a line of 40 characters must stay for 2.2 to 2.8 seconds.
        // One frame is allowed below that, as the wait advances in whole frames.
        Assert.InRange(shown, (line.Length * 0.055f) - GameSession.FrameSeconds, line.Length * 0.07f);
    }

    /// <summary>
    /// A refused offer angers nobody, but walking out of an open exchange does. The goods come back
    /// in both cases.
    /// </summary>
    [Theory]
    [InlineData("Exchange/Deal", 0)]
    [InlineData("LeaveDeal", 1)]
    public void GoodsThatAreNotSoldAreSpreadOverTheStacksTheyCameFrom(string ending, int angry)
    {
        using GameSession game = Start(officers: 0, Packed(20), Packed(20), Bags, Bags, Bags, Bags);
        Strolling_Customer customer = game.OpenExchange();
        game.Player.Offer(2, fromPocket: 0);
        game.Player.Offer(3, fromPocket: 1);
        game.Player.RaisePrice(5);
        customer.porbability = Contrary;
        // Two and three units are on offer, so the stacks hold 18 and 17 until the exchange ends.
        // Each must then be back at 20.
        Assert.Equal(35, UnitsCarried);

        game.Player.Click(ending);

        Assert.Equal([Packed(20), Packed(20)], Pockets.Take(2));
        Assert.Equal((0f, angry), (game.Data.dayStats.income, game.Data.dayStats.angry));
        Assert.True(game.PartsWith(customer));
    }

    /// <summary>
    /// The whole stack is on offer, so the pockets are empty when the game is saved. Three after
    /// the restart means that the offer was neither lost nor counted twice.
    /// </summary>
    [Fact]
    public void GoodsOnOfferAreSavedAsThePlayersHoweverOftenTheGameIsSaved()
    {
        using GameSession game = Start(officers: 0, Packed(3));
        game.OpenExchange();
        game.Player.Offer(3, fromPocket: 0);
        game.Scene.Pause(this);
        game.Scene.Resume(this);
        game.Run(1);
        Assert.Equal(0, UnitsCarried);

        game.Restart();

        Assert.Equal(3, UnitsCarried);
    }
}
