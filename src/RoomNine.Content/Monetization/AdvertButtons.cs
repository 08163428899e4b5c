namespace RoomNine.Content;

/// <summary>Makes a button one that waits visibly for a rewarded advert.</summary>
public static class AdvertButtons
{
    private static readonly Sprite Spinner = Icons.Glyph(lines: "M32 10A22 22 0 1 1 10 32", width: 9);

    /// <summary>Finds the advert icon on every button below <paramref name="root"/>.</summary>
    public static void EquipAll(Node root)
    {
        if (root is Button button && FindAdvertIcon(button) is { } icon)
        {
            button.Add(new RewardedAdButton { adIconImage = icon, adLoadingIcon = Spinner });
            return;
        }

        foreach (Node child in root.Children)
        {
            EquipAll(child);
        }
    }

    private static Image? FindAdvertIcon(Node node) => node is Image image && image.Sprite == Icons.Advert
        ? image
        : node.Children.Where(child => child is not Button)
            .Select(FindAdvertIcon).FirstOrDefault(icon => icon is not null);
}
