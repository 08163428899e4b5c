namespace RoomNine.Game;

/// <summary>Works out which pockets take back goods that were offered and not sold.</summary>
public static class GoodsReturn
{
    /// <summary>
    /// One stack that takes it all is best, then a free pocket; failing both the goods are spread over the stacks that
    /// have room. They came out of these pockets, so there is room for them.
    /// </summary>
    public static List<(int Pocket, int Count)> Plan(Item goods, List<Item> pockets)
    {
        int whole = pockets.FindIndex(stack => RoomIn(stack, goods) >= goods.count);
        if (whole < 0)
        {
            whole = pockets.FindIndex(stack => stack.Type == ItemType.None);
        }

        if (whole >= 0)
        {
            return [(whole, goods.count)];
        }

        List<(int, int)> shares = [];
        int left = goods.count;
        for (int i = 0; i < pockets.Count; i++)
        {
            int share = Math.Min(left, RoomIn(pockets[i], goods));
            if (share > 0)
            {
                shares.Add((i, share));
                left -= share;
            }
        }

        return shares;
    }

    private static int RoomIn(Item stack, Item goods) =>
        stack.Type == goods.Type && stack.Category == goods.Category ? ItemStacking.Limit - stack.count : 0;
}
