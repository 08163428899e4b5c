namespace RoomNine.Game;

/// <summary>A street lamp that the day clock switches.</summary>
public sealed class StreetLight : Component
{
    public required Node Light;

    public void ActiveLight(bool on) => Light.SetActive(on);
}
