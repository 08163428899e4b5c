namespace RoomNine.Content;

/// <summary>What the ground is covered with.</summary>
public enum Paving
{
    Grass,
    Road,
    Slabs,
    Tiles,
    Tarmac,
    Concrete,
}
