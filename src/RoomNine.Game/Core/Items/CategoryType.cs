namespace RoomNine.Game;

/// <summary>The form in which an item is held. Saves store the number: only append.</summary>
public enum CategoryType
{
    None,
    seed,
    raw_Drug,
    packed_Drug,
    soil,
    growth_Booster,
    equipment,
    storage,
    bag,
    cleaning,
    decoration,
    Weapons,
    trash,
}
