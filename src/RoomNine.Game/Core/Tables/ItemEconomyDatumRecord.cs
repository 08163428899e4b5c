namespace RoomNine.Game;

/// <summary>What an item costs in the shops and fetches in the street.</summary>
/// <param name="itemName">The term of its name.</param>
/// <param name="isCrate">It arrives as a crate that becomes furniture.</param>
/// <param name="PackPrice">The shop's price for one pack of <paramref name="packingQuantity"/> units.</param>
/// <param name="SellingPrice">The market price of one unit; haggling stays between the minimum and the maximum.</param>
public readonly record struct ItemEconomyDatumRecord(
    string itemName,
    Item Item,
    bool isCrate,
    int PackPrice,
    int requiredLevel,
    float SellingPrice,
    float MinPrice,
    float MaxPrice,
    int packingQuantity);
