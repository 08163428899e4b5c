namespace RoomNine.Engine;

/// <summary>One thing that a clip changes.</summary>
internal interface ITrack
{
    /// <summary>Notes the value as it stands, to blend from.</summary>
    void Capture();

    /// <summary>Writes the value for a time; a weight below 1 mixes it with the captured one.</summary>
    void Apply(float time, float weight);
}
