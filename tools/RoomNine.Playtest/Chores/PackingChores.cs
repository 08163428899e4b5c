namespace RoomNine.Playtest;

/// <summary>Loading a packing station, packing, and taking the bags out.</summary>
public static class PackingChores
{
    private static PackingStationInteraction Panel => UiManager.instance.slotsManager.packingStationInteraction;

    private static List<Pocket> Pockets => UiManager.instance.slotsManager.pocketManager.playerPockets;

    extension(ScriptedPlayer player)
    {
        /// <summary>
        /// Loads the station, bags all that it can, pockets the result and leaves. Returns the time that the bagging
        /// itself took, which is what an automatic station saves. Each drag and each touch can be given more time, as a
        /// person takes it.
        /// </summary>
        public TimeSpan PackByHand(PackagingStation station, float unhurried = 0)
        {
            player.Load(station);
            player.Click("Packing/Pack");
            DateTimeOffset start = player.Session.Clock.GetUtcNow();
            while (station.packingGamplay!.IsLive)
            {
                player.BagOneBud(station, unhurried);
            }

            TimeSpan bagging = player.Session.Clock.GetUtcNow() - start;
            player.Pocket(Panel.packedPocket);
            player.LeaveStation();
            return bagging;
        }

        /// <summary>Loads an automatic station, and leaves it running.</summary>
        public void StartMachine(PackingStationAuto station)
        {
            player.Load(station);
            player.Click("Packing/Pack");
            player.WaitForControl();
        }

        /// <summary>Leaves all the packing bags in his pockets on the station, to keep the pockets free.</summary>
        public void StockBags(PackagingStation station)
        {
            player.OpenStation(station);
            if (Pockets.Find(pocket => pocket.item.Type == ItemType.pcking_Bag) is { } bags)
            {
                player.MoveStack(bags, Panel.bagPocket);
            }

            player.LeaveStation();
        }

        public void CollectBags(PackagingStation station)
        {
            player.OpenStation(station);
            player.Pocket(Panel.packedPocket);
            player.LeaveStation();
        }

        /// <summary>Opens the station, and fills its slots from the pockets where they are short.</summary>
        public void Load(PackagingStation station)
        {
            player.OpenStation(station);
            if (station.packingData.drugCount == 0
                && Pockets.Find(pocket => pocket.item.Category == CategoryType.raw_Drug) is { } buds)
            {
                player.MoveStack(buds, Panel.drugPocket);
            }

            if (station.packingData.bagCount < station.packingData.drugCount
                && Pockets.Find(pocket => pocket.item.Type == ItemType.pcking_Bag) is { } bags)
            {
                player.MoveStack(bags, Panel.bagPocket);
            }
        }

        public void BagOneBud(PackagingStation station, float unhurried = 0)
        {
            PackingGamplay game = station.packingGamplay!;
            PackingStationMouseDown bag = game.packingStationMouseDowns;
            int packed = station.packingData.packed;
            Vector3 overTheBag = bag.Node.Position + (Vector3.Up * StationModels.BagHeight * 1.4f);
            player.Drag(player.PixelOf(game.weed.Node.Position), player.PixelOf(overTheBag), seconds: 0.1f + unhurried);
            player.Session.RunUntil(() => !bag.useOnce, "the bud to drop into the bag");
            player.Session.Run(unhurried);
            player.Touch(bag.Node);
            player.Session.RunUntil(() => station.packingData.packed > packed, "the bag to be sealed");
        }

        public void LeaveStation()
        {
            player.Click("Leave station");
            player.WaitForControl();
        }

        public void OpenStation(PackagingStation station)
        {
            player.Use(station.Node);
            player.WaitForCloseUp();
        }
    }
}
