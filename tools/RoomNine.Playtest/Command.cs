namespace RoomNine.Playtest;

/// <summary>One thing that this tool can do. Optional arguments are written in square brackets.</summary>
internal sealed record Command(string Name, string Arguments, string Summary, Func<string[], int> Run)
{
    public bool Accepts(int argumentCount)
    {
        string[] words = Arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return argumentCount >= words.Count(word => !word.StartsWith('[')) && argumentCount <= words.Length;
    }
}
