namespace RoomNine.Game;

/// <summary>One square of the inventory, holding one stack. Subclasses pass each change on to their holder.</summary>
public partial class Pocket : Component, IPointerListener
{
    private const float FlashSeconds = 0.5f;

    public required PocketFace face;
    public Item item;
    public PocketInteraction thisInteraction = PocketInteraction.player;
    public PocketInteraction interactionType;

    /// <summary>The slot's place in its holder's list.</summary>
    public int pocketIndex;

    public Widget Rect => (Widget)Node;

    /// <summary>The walkthrough's pointing hand on this slot.</summary>
    public Node handTutorial => face.handTutorial;

    protected static PocketSlotsManager Slots => UiManager.instance.slotsManager;

    public void Setup(Item data)
    {
        item = data.IsNothing ? Item.None : data;
        face.Show(item);
    }

    /// <summary>Adds to the stack without a limit: callers see to that. Another type of item is not taken.</summary>
    public virtual void AddItems(Item items)
    {
        if (item.Type == ItemType.None)
        {
            if (thisInteraction == PocketInteraction.player && items.IsWeapon != this is WeaponSlots)
            {
                Slots.pocketManager.ReplacedPocket(items, pocketIndex, items.IsWeapon);
                return;
            }

            Setup(items);
        }
        else if (item.Type == items.Type)
        {
            Setup(item with { count = item.count + items.count });
        }

        if (items.Category == CategoryType.packed_Drug && TutorialManager.IsAt(TutorialState.dealWithFirstCustomer))
        {
            HintAtFirstDeal(items);
        }
    }

    /// <summary>Takes units out and returns them; nothing is taken when there are too few.</summary>
    /// <remarks>A can or a weapon stays behind when it is used up, and leaves only by being dragged away.</remarks>
    public virtual Item RemoveItems(int quantity)
    {
        if (item.count < quantity)
        {
            return Item.None;
        }

        Item taken = item with { count = quantity };
        bool draggedAway = item.MovesWhole && interactionPocket is not null;
        Setup(draggedAway ? Item.None : item with { count = item.count - quantity });
        return taken;
    }

    public virtual void StartReloading()
    {
        // Only a weapon's slot reloads.
    }

    public virtual void CheckUpdate()
    {
        // Only a weapon's slot counts down.
    }

    public void OnPointerDown(PointerEvent e) => OnTapDown(true);

    public void OnPointerUp(PointerEvent e) => Slots.FloatingPocket.Release(this);

    /// <summary>Starts a drag on a transfer screen; otherwise takes the item in hand or unpacks it.</summary>
    public void OnTapDown(bool FromPocketBtn)
    {
        if (item.Type == ItemType.None || Slots.IsBusy)
        {
            return;
        }

        interactionPocket = null;
        PlayerControllerTarn player = PlayerControllerTarn.Instance;
        if (thisInteraction != PocketInteraction.player || Slots.pocketManager.isDragable)
        {
            Slots.OnPressPocket(this);
        }
        else if (player.CarriesBoxOrTrash || player.GetCurrentPickedFurnitureData() is not null)
        {
            EnableWrongAnim();
        }
        else if (item.IsFurniture)
        {
            Unpack(player);
        }
        else
        {
            player.handItemHandler.CreateProductFromPocket(item, pocketIndex, FromPocketBtn, handTutorial);
        }
    }

    /// <summary>Flashes the slot red.</summary>
    public void EnableWrongAnim()
    {
        if (face.bg.Color == Color.White)
        {
            face.bg.Color = Color.Red;
            Delay(FlashSeconds, () => face.bg.Color = Color.White);
        }
    }

    private static void HintAtFirstDeal(Item goods)
    {
        int index = Slots.pocketManager.SameItemPocket(goods, goods.Category);
        if (index >= 0 && Slots.customerPockets.ActiveInHierarchy)
        {
            Node offer = UiManager.instance.dealingPanelManager.customerPockets[0].Node;
            Slots.slotsTutorial.StartPocketTutorial(Slots.pocketManager.GetRectTransform(index), offer, goods);
        }
    }

    private void Unpack(PlayerControllerTarn player)
    {
        // Furniture is carried with the controls, so there is no unpacking under a panel or at a station.
        if (!UiManager.instance.gameplayPanel.IspanelOpen)
        {
            EnableWrongAnim();
            return;
        }

        SoundsManager.Instance.PlayPlayerSound(SoundType.BoxOpen, HapticType.Light);
        GameManager.Instance.InstantiateFurniture(item.Type, null);
        player.GetCurrentPickedFurnitureData()?.sourcePocket = this;
    }
}
