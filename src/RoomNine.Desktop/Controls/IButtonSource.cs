namespace RoomNine.Desktop;

/// <summary>Tells what the mouse's buttons and wheel did since it was last asked.</summary>
internal interface IButtonSource : IDisposable
{
    /// <summary>Adds the changes in their order, and returns the notches that the wheel turned.</summary>
    float Collect(List<ButtonChange> changes);

    /// <summary>Where the pointer is now, from the window's top left, or null where only the window layer knows.</summary>
    Vector2? Locate();
}
