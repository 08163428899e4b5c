namespace RoomNine.Game;

/// <summary>The player's pockets: the bar of slots, the searches for room in them, and the running reloads.</summary>
public sealed partial class PocketManager : Component
{
    public const int StartingPockets = 6;

    private const float NewPocketDelay = 0.5f;

    public readonly List<Pocket> playerPockets = [];
    public required ScrollView viewPort;

    /// <summary>The button that offers one more pocket; it stays after the last one.</summary>
    public required Node adSlotProduct;
    public required Func<Pocket> pocketTemplate;
    public required Func<WeaponSlots> weaponSlotTemplate;

    /// <summary>Stands over a pocket while a box is being unpacked into it.</summary>
    public required Widget animationRect;

    /// <summary>The icon in it that drops into the pocket.</summary>
    public required Image animatingRect;

    /// <summary>A transfer screen is open, so pockets are dragged and not tapped.</summary>
    public bool isDragable;

    /// <summary>A pocket has been made, or put in the place of another.</summary>
    public event Action<Pocket>? PocketCreated;

    private static PocketSlotsManager Slots => UiManager.instance.slotsManager;

    public void AddDataInPocket(Item item, int index) => playerPockets[index].AddItems(item);

    public void RemoveDataInPocket(int quantity, int index) => playerPockets[index].RemoveItems(quantity);

    public void SetInteractionType(PocketInteraction holder)
    {
        foreach (Pocket pocket in playerPockets)
        {
            pocket.interactionType = holder;
        }
    }

    public int AnyFreePocket() => PocketIndex(ItemType.None);

    /// <summary>The first pocket that holds the type, or -1.</summary>
    public int PocketIndex(ItemType type)
    {
        for (int i = 0; i < playerPockets.Count; i++)
        {
            if (playerPockets[i].item.Type == type)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>The first pocket whose stack the item can join, or -1.</summary>
    public int SameItemPocket(Item item, CategoryType category)
    {
        bool tool = item.Type is ItemType.waterCan or ItemType.cutter_Normal && category != CategoryType.None;
        if (category == CategoryType.Weapons || (tool && !TutorialManager.IsRunning))
        {
            return -1;
        }

        for (int i = 0; i < playerPockets.Count; i++)
        {
            if (playerPockets[i].item.HasRoomFor(item))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Where the item would go: on to a stack with room, else into a free pocket, else -1.</summary>
    public int PocketFor(Item item) =>
        SameItemPocket(item, item.Category) is >= 0 and int stack ? stack : AnyFreePocket();

    public void UnselectHighlightedPocket() => Highlight(-1);

    /// <summary>Frames the one pocket whose item is in the hand.</summary>
    public void Highlight(int index)
    {
        foreach (Pocket pocket in playerPockets)
        {
            pocket.face.pocketImage.Sprite = pocket.pocketIndex == index ? Slots.pocketSelected : Slots.pocketUnSelect;
        }
    }

    /// <summary>
    /// Moves the walkthrough on when it was waiting for an item to be taken, and hides the pockets' hints.
    /// </summary>
    public void DeActiveAllHands()
    {
        if (TutorialManager.IsRunning)
        {
            ReportItemTaken(PlayerControllerTarn.Instance.handItemHandler.InHandItemType());
        }

        foreach (Pocket pocket in playerPockets)
        {
            pocket.handTutorial.SetActive(false);
        }
    }

    /// <summary>Offers one more pocket for an advert.</summary>
    public void AdPocket() => AdsManager.Instance.PlayRewardedAd(OnAdvertEnded, AdLocation.AddNewPocket);

    /// <summary>Swaps a pocket for a fresh one of the kind that the item needs.</summary>
    public void ReplacedPocket(Item data, int pocketIndex, bool isWeapon)
    {
        Pocket old = playerPockets[pocketIndex];
        playerPockets.RemoveAt(pocketIndex);
        old.Node.SetActive(false);
        old.Node.Destroy();

        Pocket fresh = Insert(data, pocketIndex, isWeapon);
        fresh.interactionType = old.interactionType;
    }

    public Widget GetRectTransform(int pocketIndex) => playerPockets[pocketIndex].Rect;

    public bool IsVisible(int pocketIndex) => GameManager.Instance.IsVisible(GetRectTransform(pocketIndex), viewPort);

    /// <summary>Shows the item's icon over a pocket, and returns it for the caller to drop in.</summary>
    public Widget ENableAnimation(int index, Item item)
    {
        animationRect.Position = animationRect.Position with { X = GetRectTransform(index).ScreenRect.Center.X };
        animatingRect.Sprite = DataManager.Instance.GetObjectPocketIcon(item.Type, item.Category);
        animationRect.SetActive(true);
        return animatingRect;
    }

    public void AniamtionCompleted() => animationRect.SetActive(false);

    private static void ReportItemTaken(ItemType held)
    {
        switch (TutorialManager.Step, held)
        {
            case (TutorialState.pickSoil, ItemType.soil_normal):
            case (TutorialState.PickSeed, ItemType.drug1):
            case (TutorialState.pickWater, ItemType.waterCan):
            case (TutorialState.pickCutter, ItemType.cutter_Normal):
                TutorialManager.Instance.ChangetoNextState();
                break;
            case (TutorialState.PickSeed, ItemType.None):
                TutorialManager.Instance.SeedCollected();
                break;
        }
    }

    private void OnAdvertEnded(bool earned)
    {
        if (earned)
        {
            Delay(NewPocketDelay, CreatePocket);
        }
    }

    private void CreatePocket()
    {
        Append(Item.None).interactionType = playerPockets[0].interactionType;
        DataManager.Instance.dealerData.pocketItems.totalPockets = playerPockets.Count;
    }

    private Pocket Append(Item item) => Insert(item, playerPockets.Count, item.IsWeapon);

    private Pocket Insert(Item item, int index, bool isWeapon)
    {
        Pocket pocket = isWeapon ? weaponSlotTemplate() : pocketTemplate();
        pocket.pocketIndex = index;
        pocket.Setup(item);
        playerPockets.Insert(index, pocket);
        viewPort.Content.Add(pocket.Node);

        // A replaced pocket stays among the children until the frame ends, so all are put in order afresh.
        playerPockets.ForEach(each => each.Node.MoveToFront());
        adSlotProduct.MoveToFront();
        PocketCreated?.Invoke(pocket);
        return pocket;
    }
}
