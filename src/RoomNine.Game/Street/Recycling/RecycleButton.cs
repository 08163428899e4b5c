namespace RoomNine.Game;

/// <summary>The recycler's start button. It acts through its interaction's event.</summary>
public sealed class RecycleButton : MouseInputs;
