namespace RoomNine.Playtest;

/// <summary>One thing that this tool can do. Optional arguments are written in square brackets.</summary>
internal sealed record Command(string Name, string Arguments, string Summary, Func<string[], int> Run)
{
    public bool Accepts(int argumentCount)
    {
        string[] words = Arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return argumentCount >= RequiredCount(words) && argumentCount <= words.Length;
    }

    /// <summary>The words outside brackets, so that "[--option VALUE]" counts as two optional ones.</summary>
    private static int RequiredCount(string[] words)
    {
        int required = 0;
        int depth = 0;
        foreach (string word in words)
        {
            depth += word.Count(letter => letter == '[');
            required += depth == 0 ? 1 : 0;
            depth -= word.Count(letter => letter == ']');
        }

        return required;
    }
}
