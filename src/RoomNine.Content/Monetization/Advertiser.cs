/*
 * Lists, in a fixed order, the businesses that ServiceScreen advertises in turn; it picks one by a
 * running count modulo the length, so entries may be added or removed, but the list must not
 * become empty.
 */
namespace RoomNine.Content;

/// <summary>A business in the town, and the makings of its advert.</summary>
internal sealed record Advertiser(string Name, string SloganTerm, Color Color, Sprite Picture)
{
    public static IReadOnlyList<Advertiser> All { get; } =
    [
        new("PIZZA NAPOLI", "Ad_Pizza", Color.Hex(0xC8402F), AdvertPictures.Pizza),
        new("CAFE LUNA", "Ad_Cafe", Color.Hex(0x3B4A9E), AdvertPictures.Coffee),
        new("HALE'S HARDWARE", "Ad_Hardware", Color.Hex(0x1F7A58), AdvertPictures.Seedling),
        new("THE LAUNDRY", "Ad_Laundry", Color.Hex(0x2287B8), AdvertPictures.Washer),
        new("SPIN RECORDS", "Ad_Records", Color.Hex(0x8443B8), AdvertPictures.Record),
    ];
}
