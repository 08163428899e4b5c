namespace RoomNine.Game;

/// <summary>Finds a table's row without allocating: lookups are made on every frame.</summary>
internal static class TableSearch
{
    /// <summary>The first row whose key matches, or the fallback.</summary>
    public static TRow FirstWith<TRow, TKey>(
        this TRow[] rows, TKey key, Func<TRow, TKey> keyOf, TRow fallback = default)
        where TRow : struct
    {
        foreach (TRow row in rows)
        {
            if (EqualityComparer<TKey>.Default.Equals(keyOf(row), key))
            {
                return row;
            }
        }

        return fallback;
    }
}
