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
        (Strolling_Customer customer, Node from, PointData to) = game.OnAStretch(stretch, (_, _) => true);
        game.Player.WalkTo(Vector3.Lerp(from.Position, to.Node.Position, 0.5f), within: 0.15f);
        customer.SetOff(from, to);
        return (customer, from.Position);
    }

    /// <summary>
    /// Waits for a customer who will talk to walk a stretch of pavement at least so long, that suits the test too.
    /// Returns her, and the waypoints where the stretch starts and ends.
    /// </summary>
    public static (Strolling_Customer Customer, Node From, PointData To) OnAStretch(
        this GameSession game, float stretch, Func<Vector3, Vector3, bool> suits)
    {
        bool OnIt(Strolling_Customer customer) =>
            customer is { listening: true, curState: CustomerState.strolling, prevTransform: { } from, currPoints: { } to }
            && Vector3.Distance(from.Position, to.Node.Position) > stretch && suits(from.Position, to.Node.Position);
        IEnumerable<Strolling_Customer> Walking() => AiManager.Instance.worldCustomers.OfType<Strolling_Customer>();

        game.RunUntil(() => Walking().Any(OnIt), "a customer on a long stretch of pavement", seconds: 60);
        Strolling_Customer customer = Walking().First(OnIt);
        return (customer, customer.prevTransform!, customer.currPoints!);
    }

    /// <summary>Sends her from the start of the stretch again, wherever she has walked meanwhile.</summary>
    public static void SetOff(this Strolling_Customer customer, Node from, PointData to) =>
        (customer.Node.Position, customer.currPoints, customer.prevTransform) = (from.Position, to, from);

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
