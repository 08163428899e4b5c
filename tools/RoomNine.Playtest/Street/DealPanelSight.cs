using System.Globalization;
using System.Text.RegularExpressions;

namespace RoomNine.Playtest;

/// <summary>
/// What a person reads off the deal panel and the pocket bar: the picture of the bag that the customer asks for and
/// the count beside it, and the pictures and counts drawn in his pockets. He matches the pictures, as a person does;
/// nothing here asks the deal or the pockets what they hold.
/// </summary>
public sealed partial class DealPanelSight(ScriptedPlayer player)
{
    private static List<Pocket> Pockets => UiManager.instance.slotsManager.pocketManager.playerPockets;

    /// <summary>Whether a pocket shows the picture of a packed bag, of any strain, with a count on it.</summary>
    public static bool ShowsBags =>
        Pockets.Exists(pocket => BagPictures.Contains(ShownPicture(pocket)) && ShownCount(pocket) > 0);

    /// <summary>The pictures of the packed bags of every strain, which he knows from his own packing.</summary>
    private static IEnumerable<Sprite?> BagPictures => Products.All
        .Where(row => row.Item.Category == CategoryType.seed)
        .Select(row => DataManager.Instance.GetObjectPocketIcon(row.Item.Type, CategoryType.packed_Drug));

    /// <summary>Whether the deal panel is up.</summary>
    public bool IsUp => player.Sees("Dealing");

    /// <summary>The picture and the count on the card of what is wanted; none while the card is not shown.</summary>
    public (Sprite Picture, int Count)? Wanted()
    {
        if (player.FindAll("Deal_Wanted").FirstOrDefault(widget => widget is not Label) is not { } card
            || player.FindAll("Deal_Wanted/Icon").OfType<Image>().FirstOrDefault() is not { Sprite: { } picture })
        {
            return null;
        }

        foreach (string text in player.TextsOn(card))
        {
            Match count = AskedCount().Match(text);
            if (count.Success)
            {
                return (picture, int.Parse(count.Groups[1].Value, CultureInfo.InvariantCulture));
            }
        }

        return null;
    }

    /// <summary>The pocket that shows that picture with the highest count on it, and that count.</summary>
    public static (Pocket Pocket, int Count)? FullestShowing(Sprite picture) => Pockets
        .Where(pocket => ShownPicture(pocket) == picture)
        .Select(pocket => (Pocket: pocket, Count: ShownCount(pocket)))
        .Where(shown => shown.Count > 0)
        .Cast<(Pocket, int)?>()
        .MaxBy(shown => shown!.Value.Item2);

    /// <summary>The picture in a pocket, as the pocket bar draws it whenever it is up.</summary>
    private static Sprite? ShownPicture(Pocket pocket) =>
        pocket.face.inUse.Active ? pocket.face.ItemIcon.Sprite : null;

    /// <summary>The count written on a pocket, as "12X".</summary>
    private static int ShownCount(Pocket pocket)
    {
        Match count = PocketCount().Match(pocket.face.countText.Text);
        return count.Success ? int.Parse(count.Groups[1].Value, CultureInfo.InvariantCulture) : 0;
    }

    [GeneratedRegex(@"^\s*(\d+)\s*x\s*$")]
    private static partial Regex AskedCount();

    [GeneratedRegex(@"^\s*(\d+)\s*X\s*$")]
    private static partial Regex PocketCount();
}
