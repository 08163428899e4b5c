/*
 * Makes the item pictures on first request and keeps them in one shared dictionary, so a later
 * call with the same type, category and size gets the stored Sprite. The two public methods differ
 * only in size, and a pose picked by type turns the model for its picture.
 */
using System.Collections.Concurrent;

namespace RoomNine.Content;

/// <summary>The items' pictures, which are portraits of their models.</summary>
public static class ItemIcons
{
    public const float PocketSize = 84;
    public const float ShopSize = 170;

    private static readonly ConcurrentDictionary<(ItemType, CategoryType, float), Sprite> Made = new();

    public static Sprite Pocket(ItemType type, CategoryType category) => Of(type, category, PocketSize);

    public static Sprite Shop(ItemType type, CategoryType category) => Of(type, category, ShopSize);

    /// <summary>
    /// Under concurrent first calls the factory can run twice for one key, but GetOrAdd keeps one
    /// result and returns it to both.
    /// </summary>
    private static Sprite Of(ItemType type, CategoryType category, float size) => Made.GetOrAdd(
        (type, category, size), _ => MeshPortrait.Of(() => ItemModels.Get(type, category), size, PoseOf(type)));

    // Long things lie along the diagonal, to fill the square.
    private static Vector3 PoseOf(ItemType type) => type switch
    {
        ItemType.Bat => new Vector3(0, 0, 45),
        ItemType.Shotgun or ItemType.Akx47 or ItemType.Mk16 => new Vector3(-8, 14, 36),
        > ItemType.Bat and <= ItemType.Mk16 => new Vector3(-8, 14, 22),
        ItemType.cutter_Normal or ItemType.cutter_Cool => new Vector3(0, 10, -35),
        ItemType.bed => new Vector3(-28, 35, 0),
        _ => new Vector3(-16, 22, 0),
    };
}
