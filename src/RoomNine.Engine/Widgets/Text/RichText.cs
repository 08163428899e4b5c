using System.Globalization;
using System.Text;

namespace RoomNine.Engine;

/// <summary>A text with its tags taken out, and the colour that they give each character.</summary>
internal sealed class RichText
{
    private const string ColorTag = "color=";

    private readonly List<Color?> colors = [];

    public RichText(string source)
    {
        var plain = new StringBuilder(source.Length);
        Color? color = null;
        for (int i = 0; i < source.Length; i++)
        {
            int end = source[i] == '<' ? source.IndexOf('>', i) : -1;
            if (end > 0 && TryApply(source.AsSpan(i + 1, end - i - 1), ref color))
            {
                i = end;
            }
            else if (source[i] != '\r')
            {
                plain.Append(source[i]);
                colors.Add(color);
            }
        }

        Plain = plain.ToString();
    }

    public string Plain { get; }

    public Color? ColorAt(int index) => colors[index];

    private static bool TryApply(ReadOnlySpan<char> tag, ref Color? color)
    {
        if (tag is "/color")
        {
            color = null;
            return true;
        }

        if (tag.StartsWith(ColorTag))
        {
            color = ParseColor(tag[ColorTag.Length..].Trim('"'));
            return true;
        }

        // A label has one weight throughout.
        return tag is "b" or "/b";
    }

    private static Color? ParseColor(ReadOnlySpan<char> value) => value switch
    {
        ['#', _, _, _, _, _, _, ..] when uint.TryParse(value[1..7], NumberStyles.HexNumber, null, out uint rgb) =>
            Color.Hex(rgb),
        "red" => Color.Hex(0xFF6B5E),
        "green" => Color.Hex(0x7BE88A),
        "yellow" => Color.Hex(0xFFD04A),
        "white" => Color.White,
        "black" => Color.Black,
        _ => null,
    };
}
