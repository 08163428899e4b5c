namespace RoomNine.Game.Tests;

/// <summary>Games that are set up for the street trade.</summary>
internal static class StreetGame
{
    /// <summary>A die of one side always shows 0, which agrees to everything; a huge one refuses everything.</summary>
    public static ResponseProbability Agreeable => new(1);

    public static ResponseProbability Contrary => new(int.MaxValue);

    public static DealingPanelManager Deal => UiManager.instance.dealingPanelManager;

    public static PoliceBustingManager Police => GameManager.Instance.policeBusting;

    public static List<Item> Pockets =>
        UiManager.instance.slotsManager.pocketManager.playerPockets.ConvertAll(pocket => pocket.item);

    public static int UnitsCarried =>
        Pockets.Where(item => item.Category == CategoryType.packed_Drug).Sum(item => item.count);

    public static Item Packed(int units, ItemType drug = ItemType.drug1) => new(drug, CategoryType.packed_Drug, units);

    /// <summary>With these pockets, a few customers out, and so many officers on patrol.</summary>
    public static GameSession Start(int officers, params Item[] pockets)
    {
        GameSession game = new GameSession().WithSave((ref DealerData data) =>
        {
            data.pocketItems.totalPockets = PocketManager.StartingPockets;
            data.pocketItems.items = [.. pockets];
        }).Start();
        AiManager.Instance.policeLimit = officers;
        game.FinishLoading().RunUntil(() => AiManager.Instance.policeAi.Count == officers, seconds: 20);
        return game;
    }

    /// <summary>Goes as far as the exchange screen with a customer who agrees to everything.</summary>
    public static Strolling_Customer OpenExchange(this GameSession game)
    {
        Strolling_Customer customer = game.Player.FindCustomer();
        customer.porbability = Agreeable;
        game.Player.Greet(customer);
        Assert.True(game.Player.AgreeToDeal());
        return customer;
    }

    /// <summary>
    /// Puts the player in the middle of a customer's stretch of pavement at least so long, and sends her off again
    /// from its start, towards him. Returns her and where she starts from.
    /// </summary>
    public static (Strolling_Customer Customer, Vector3 From) MeetHeadOn(this GameSession game, float stretch)
    {
        Strolling_Customer customer = game.Player.FindCustomer();
        game.RunUntil(
            () => customer.prevTransform is { } from
                && Vector3.Distance(from.Position, customer.currPoints!.Node.Position) > stretch,
            "a customer on a long stretch of pavement",
            seconds: 60);
        Node start = customer.prevTransform!;
        PointData end = customer.currPoints!;
        game.Player.WalkTo(Vector3.Lerp(start.Position, end.Node.Position, 0.5f), within: 0.15f);
        (customer.Node.Position, customer.currPoints, customer.prevTransform) = (start.Position, end, start);
        return (customer, start.Position);
    }

    /// <summary>Whether the player is free again, and the customer on his way.</summary>
    public static bool PartsWith(this GameSession game, Strolling_Customer customer)
    {
        Vector3 stood = customer.Node.Position;
        return game.TryRunUntil(() => Vector3.Distance(customer.Node.Position, stood) > 1, seconds: 10)
            && game.Player.HasControl
            && !game.Player.Sees("Dealing")
            && !PlayerControllerTarn.Instance.isDealing;
    }
}
