namespace RoomNine.Playtest;

/// <summary>Taking things in hand, and dragging them between slots.</summary>
public static class PocketChores
{
    private static PocketSlotsManager Slots => UiManager.instance.slotsManager;

    private static InHandItemHandler Hand => PlayerControllerTarn.Instance.handItemHandler;

    extension(ScriptedPlayer player)
    {
        /// <summary>Clicks the item's pocket, unless it is in hand already.</summary>
        public void TakeInHand(ItemType type, CategoryType category)
        {
            bool IsHeld() =>
                Hand.productInHand && Hand.currentItemInHand.Type == type && Hand.currentItemInHand.Category == category;

            player.WaitForControl();
            if (!IsHeld())
            {
                player.Click(PocketOf(type, category).Rect);
                player.Session.RunUntil(IsHeld, $"{type} to be in hand");
            }
        }

        public void PutAway()
        {
            player.WaitForControl();
            if (Hand.productInHand)
            {
                player.Press(Key.Q);
            }
        }

        /// <summary>Drags a stack to another slot, and answers "all" when asked how many.</summary>
        public void MoveStack(Pocket from, Pocket to)
        {
            player.Drag(from.Rect, to.Rect);
            if (player.Sees("Quantity/Max"))
            {
                player.Click("Quantity/Max");
                player.Click("Quantity/Move");
            }
        }

        /// <summary>Drags the stack in a holder's slot to the pocket that has room for it.</summary>
        public void Pocket(Pocket slot)
        {
            int index = Slots.pocketManager.PocketFor(slot.item);
            if (index < 0)
            {
                throw new PlaytestException($"No pocket has room for {slot.item}.");
            }

            player.MoveStack(slot, Slots.pocketManager.playerPockets[index]);
        }

        /// <summary>Takes whatever the rack has of these kinds.</summary>
        public void TakeFromRack(Rack rack, params ItemType[] types)
        {
            player.Use(rack.Node);
            player.WaitForSlots();
            foreach (Pocket slot in Slots.rackInteraction.pockets.Where(slot => types.Contains(slot.item.Type)))
            {
                player.Pocket(slot);
            }

            player.CloseSlots();
        }

        public void WaitForSlots()
        {
            const float Glance = 0.6f;
            player.WaitFor("Close slots");
            player.Session.Run(Glance);
        }

        public void CloseSlots() => player.Click("Close slots");
    }

    /// <summary>The first pocket that holds such an item.</summary>
    public static Pocket PocketOf(ItemType type, CategoryType category) =>
        Slots.pocketManager.playerPockets.Find(pocket => pocket.item.Type == type && pocket.item.Category == category)
        ?? throw new PlaytestException($"No pocket holds {type} ({category}).");
}
