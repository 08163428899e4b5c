namespace RoomNine.Game;

/// <summary>What an officer is busy with. An arrest keeps him at <see cref="SuspectFound"/>; none is ever caught.</summary>
public enum PoliceState
{
    petrolling,
    SuspectFound,
    Caught,
}
