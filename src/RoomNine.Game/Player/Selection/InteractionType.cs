namespace RoomNine.Game;

/// <summary>What kind of thing a selectable object is; the walkthrough allows only some kinds at each step.</summary>
public enum InteractionType
{
    Door,
    GrowTent,
    DeadDrop,
    PackingStation,
    Rack,
    AI,
    dump,
    Box,
    WorldProp,
    SideBussiness,
    bin,
    sink,
    lamp,
    bed,
    tv,
    curtains,
    Trash,
    Bruce,
    Drug,
    Weapon,
    Phone,
    parts,
    weapnDealer,
    storageBench,
    HardwareShop,
    HardwareShopDoor,
    PropertyPurchase,
}
