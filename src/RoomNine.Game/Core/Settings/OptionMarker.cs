/*
 * Select walks the whole array, so marking one option clears the earlier one; an index outside the
 * array leaves none marked.
 */
namespace RoomNine.Game;

/// <summary>One of several choices in the settings.</summary>
public sealed record OptionMarker(Node selected, Label textColor)
{
    public static void Select(OptionMarker[] options, int index)
    {
        for (int i = 0; i < options.Length; i++)
        {
            options[i].selected.SetActive(i == index);
            options[i].textColor.Color = i == index ? Color.Black : Color.White;
        }
    }
}
