namespace RoomNine.Playtest;

/// <summary>Fetching supplies on foot: from the dead drop, and from the hardware shop.</summary>
public static class ErrandChores
{
    extension(ScriptedPlayer player)
    {
        /// <summary>Takes everything out of the dead drop of the property that he lives in.</summary>
        public void EmptyDeadDrop()
        {
            player.PutAway();
            player.Use(GameManager.Instance.currentRoom!.DeadDropHandler.Node);
            player.WaitForSlots();
            foreach (Pocket slot in UiManager.instance.slotsManager.deadDropInteraction.pockets)
            {
                if (slot.item.count > 0)
                {
                    player.Pocket(slot);
                }
            }

            player.CloseSlots();
        }

        public void BuyAtHardwareShop(params (ItemType Product, int Count)[] lines)
        {
            player.GoToHardwareCounter();
            Array.ForEach(lines, line => player.PutInCart(line.Product, line.Count));
            player.Click("HardwareShop/Buy");
            player.Session.RunUntil(() => !player.Sees("HardwareShop/Buy"), "the purchase to go through");
        }
    }
}
