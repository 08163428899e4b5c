namespace RoomNine.Game.Tests;

/// <summary>
/// Reads Bruce's chat as a person does: each line from where it appears, as far as it has been typed, at a steady
/// pace, and the next line only once this one is read. It notes how far the typing and the reading got at each close.
/// </summary>
internal sealed class ChatReader(ChattingHandler chat, float lettersPerSecond)
{
    private const string Thinking = "...";

    private readonly float[] read = new float[chat.messages.Length];
    private readonly bool[] shown = new bool[chat.messages.Length];

    public bool IsOpen { get; private set; }

    public List<string> Closings { get; } = [];

    public void Follow(float seconds)
    {
        bool open = chat.Node.ActiveInHierarchy;
        if (IsOpen && !open)
        {
            Close();
        }

        IsOpen = open;
        if (open)
        {
            Read(lettersPerSecond * seconds);
        }
    }

    private static int Typed(MsgHolder line) => line.aiText.text.Text is Thinking ? 0 : line.aiText.text.Text.Length;

    private static int Length(MsgHolder line) =>
        Scene.Current.Localization.Translate(line.aiText._MyLocalizedString).Length;

    private void Read(float letters)
    {
        for (int i = 0; i < chat.messages.Length && chat.messages[i].Node.ActiveInHierarchy; i++)
        {
            shown[i] = true;
            MsgHolder line = chat.messages[i];
            float taken = Math.Min(letters, Typed(line) - read[i]);
            read[i] += taken;
            letters -= taken;
            if (Typed(line) == 0 || read[i] < Length(line))
            {
                return;
            }
        }
    }

    private void Close()
    {
        var lines = chat.messages.Where((_, i) => shown[i]).ToList();
        int typed = lines.Count(line => Typed(line) > 0 && Typed(line) == Length(line));
        int finished = lines.Where((line, i) => Typed(line) > 0 && read[i] >= Length(line)).Count();
        Closings.Add($"{typed} of {lines.Count} lines typed, {finished} read");
        Array.Clear(read);
        Array.Clear(shown);
    }
}
