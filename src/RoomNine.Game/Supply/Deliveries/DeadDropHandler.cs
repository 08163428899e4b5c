namespace RoomNine.Game;

/// <summary>The hiding place near a property where the supplier leaves the seeds.</summary>
public sealed class DeadDropHandler : MouseInputs
{
    /// <summary>What is in it now; the property writes this back when it is saved.</summary>
    public readonly List<Item> pockets = [];

    public required Interaction Outline;

    /// <summary>The marker that shows while anything is inside.</summary>
    public required Node Text;

    /// <summary>It belongs to the house.</summary>
    public bool newHouse;

    public void SetUp(DeadDrop data)
    {
        pockets.Clear();
        pockets.AddRange(data.deadDropPockets ?? []);
        SetText();
    }

    public override void ObjectMouseDown()
    {
        base.ObjectMouseDown();
        if (Outline._playerInteract && !TutorialManager.IsRunning && !UiManager.instance.IsPointerOverUIObject())
        {
            PlayerControllerTarn.Instance.DeactiveCurrentItem(true);
            OnInteraction();
        }
    }

    public void OnInteraction()
    {
        TutorialManager tutorial = TutorialManager.Instance;
        if (TutorialManager.IsAt(TutorialState.PickSeed))
        {
            tutorial.DisableTarget();
        }

        UiManager.instance.OpenDeadDropInteraction(this);
        tutorial.EnableInstruction(false, false);
        if (newHouse && tutorial.newDeadDropTutorial)
        {
            tutorial.DeadDropOpened();
        }
    }

    public void ActivePrompt() =>
        UiManager.instance.promptHandler.ShowPrompt(Prompts.DeadDrop, false, PromptType.Normal);

    public bool HaveSeed(ItemType type) => IndexOf(type) >= 0;

    /// <summary>The pocket that holds the type already, else an empty one, else a new one.</summary>
    public int GetAnyDeadDropPocket(ItemType type)
    {
        if (HaveSeed(type))
        {
            return IndexOf(type);
        }

        if (IndexOf(ItemType.None) < 0)
        {
            pockets.Add(Item.None);
        }

        return IndexOf(ItemType.None);
    }

    public void AddDatainDeadDrop(int pocket, Item item)
    {
        if (HasPocket(pocket))
        {
            pockets[pocket] = item with { count = item.count + Math.Max(pockets[pocket].count, 0) };
            Outline.Enabled = true;
        }

        SetText();
    }

    public bool RemoveItem(int quantity, int index)
    {
        if (!HasPocket(index) || pockets[index].count < quantity)
        {
            return false;
        }

        int left = pockets[index].count - quantity;
        pockets[index] = left > 0 ? pockets[index] with { count = left } : Item.None;
        SetText();
        return true;
    }

    private bool HasPocket(int index) => index >= 0 && index < pockets.Count;

    private int IndexOf(ItemType type) => pockets.FindIndex(pocket => pocket.Type == type);

    private void SetText() => Text.SetActive(pockets.Exists(pocket => pocket.count > 0));
}
