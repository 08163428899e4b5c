namespace RoomNine.Game;

/// <summary>The shop that an order went through.</summary>
public enum Shop_Type
{
    mobile_Shop,
    hardware_Shop,
    supplier_Shop,
}
