namespace RoomNine.Game;

/// <summary>What an officer is busy with.</summary>
public enum PoliceState
{
    petrolling,
    SuspectFound,
}
