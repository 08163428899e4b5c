namespace RoomNine.Game;

/// <summary>A die with one face for each entry of its table.</summary>
public sealed class ResponseProbability
{
    /// <summary>Only the length counts.</summary>
    public int[] perc = new int[10];

    public int GetResponse() => Scene.Current.Random.Next(perc.Length);
}
