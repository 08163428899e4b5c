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
