/*
 * Keeps the price, the required level and the chosen count of one kind of seed. FetchData has to
 * run first, since ResetCard compares the player's level with the one loaded there. Each change of
 * the count is reported to the SupplierApp above it, which adds up Amount and turns Line into part
 * of an order.
 */
namespace RoomNine.Game;

/// <summary>One strain on the supplier's order page, with a counter.</summary>
public sealed class OrderCard : Component
{
    private const int MaxSeeds = 10;

    public ItemType item;
    public required Label name;
    public required Label price;
    public required Label countText;
    public required LocalizeString requiredLevel;
    public required Image icon;

    /// <summary>Covers the buttons while the player's level is too low.</summary>
    public required Node locked;

    public int count;
    private int cost;
    private int level;

    public int Amount => count * cost;

    public Item Line => new(item, CategoryType.seed, count);

    private SupplierApp app => field ??= Node.GetInParent<SupplierApp>()!;

    public void FetchData()
    {
        DataManager data = DataManager.Instance;
        cost = data.GetItemPackPrice(item);
        level = data.GetItemRequiredLevel(item);
        icon.Sprite = data.GetObjectShopIcon(item, CategoryType.seed);
        // Every card writes to this same parameter, so its label must be refreshed before another
        // card sets its own level.
        Localization_ManagerTarn.Instance.SetParameter("SimpleCount", level);
        requiredLevel.OnChangeLanguage();
        price.Text = $"${cost}";
        ResetCard();
    }

    public void ResetCard()
    {
        name.Text = DataManager.Instance.GetItemName(item);
        SetCount(0);
        locked.SetActive(DataManager.Instance.dealerData.playerData.userLevel < level);
    }

    public void Increase(int n)
    {
        // From 9, adding 5 gives 10, and taking away too many gives 0; while the tutorial teaches
        // ordering, the limit is 1.
        SetCount(Math.Clamp(count + n, 0, TutorialManager.IsAt(TutorialState.OrderSupplier) ? 1 : MaxSeeds));
        app.ChangeTotal();
        SoundsManager.Instance.PlayTap();
    }

    private void SetCount(int value)
    {
        count = value;
        countText.Text = count.ToString();
    }
}
