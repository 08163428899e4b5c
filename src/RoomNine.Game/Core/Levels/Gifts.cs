namespace RoomNine.Game;

/// <summary>Rewards that are things: they arrive at the door at once, past the queue of orders.</summary>
internal static class Gifts
{
    public static void Send(Item item, bool isCrate)
    {
        var order = new OrderDatum { item = item, isCrate = isCrate, bulkQuantitiy = 1 };
        OrderSystemManager.instance.PrepareOrder(order, false, true);
    }
}
