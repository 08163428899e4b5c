namespace RoomNine.Content;

/// <summary>A shop that can be walked into.</summary>
/// <param name="Floor">The space between its walls.</param>
/// <param name="Door">The middle of the threshold, facing the street.</param>
/// <param name="Counter">The middle of the counter's footprint, facing the customer.</param>
/// <param name="Keeper">Where the shopkeeper stands.</param>
public sealed record ShopPlan(Bounds Floor, Spot Door, Spot Counter, Spot Keeper)
{
    public static Vector3 CounterSize => new(3.2f, 1, 0.7f);
}
