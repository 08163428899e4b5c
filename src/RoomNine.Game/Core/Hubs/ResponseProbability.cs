namespace RoomNine.Game;

/// <summary>The die that decides how a customer answers and whether he drops loot.</summary>
public sealed class ResponseProbability(int sides)
{
    public int GetResponse() => Scene.Current.Random.Next(sides);
}
