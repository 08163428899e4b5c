namespace RoomNine.Playtest;

/// <summary>Every hands-on step from soil to harvest. Each takes what it needs from the pockets.</summary>
public static class GrowingChores
{
    /// <summary>A moment to see what has come up, before touching it.</summary>
    private const float Glance = 0.3f;

    extension(ScriptedPlayer player)
    {
        public void PourSoil(GrowTentManager tent, ItemType soil = ItemType.soil_normal)
        {
            player.StartStep(tent, soil, CategoryType.soil);
            player.FinishPouring(tent);
        }

        public void Sow(GrowTentManager tent, ItemType strain = ItemType.drug1)
        {
            player.StartStep(tent, strain, CategoryType.seed);
            player.FinishSowing(tent);
        }

        public void FillCan(SinkController sink)
        {
            player.UseWith(sink.Node, ItemType.waterCan, CategoryType.equipment);
            player.WaitForCloseUp();
            player.WaitForControl();
        }

        public void Water(GrowTentManager tent)
        {
            player.StartStep(tent, ItemType.waterCan, CategoryType.equipment);
            player.FinishWatering(tent);
        }

        public void Boost(GrowTentManager tent)
        {
            player.StartStep(tent, ItemType.Grow_Booster, CategoryType.equipment);
            player.WaitForControl();
        }

        public void Harvest(GrowTentManager tent)
        {
            player.StartStep(tent, ItemType.cutter_Normal, CategoryType.equipment);
            player.FinishHarvest(tent);
        }

        /// <summary>
        /// Carries on with the close-up of the tent from wherever it stands, to its end: a close-up of the tent is
        /// left only by finishing it. The booster's ends by itself.
        /// </summary>
        public void FinishCloseUp(GrowTentManager tent)
        {
            switch (tent.tentData.state)
            {
                case GrowState.empty:
                    player.FinishPouring(tent);
                    break;
                case GrowState.soil:
                    player.FinishSowing(tent);
                    break;
                case GrowState.crop:
                    player.FinishHarvest(tent);
                    break;
                default:
                    player.FinishWatering(tent);
                    break;
            }
        }

        /// <summary>Cuts the bag open unless it is, and pours once it hangs over the pot.</summary>
        public void FinishPouring(GrowTentManager tent)
        {
            SoilPouring bag = tent.soilPouring;
            if (!bag.cutting.IsOpen)
            {
                Node seam = bag.cutting.cutterTransform;
                player.Drag(
                    player.PixelOf(seam.TransformPoint(Vector3.Right * SoilCut.LeftStop)),
                    player.PixelOf(seam.TransformPoint(Vector3.Right * SoilCut.RightStop)),
                    seconds: 0.6f);
            }

            player.Await(() => bag.pouring, "the bag to swing over the pot");
            player.Click(bag.Node.Position);
            player.WaitForControl();
        }

        /// <summary>Opens the bottle unless it is, shakes the seed out unless it is out, and covers it.</summary>
        public void FinishSowing(GrowTentManager tent)
        {
            sowSeed sowing = tent.sowSeed;
            BottleController bottle = sowing.BottleController;
            if (!sowing.chunks)
            {
                if (bottle.bottleCap.Node.ActiveInHierarchy)
                {
                    player.Click(bottle.bottleCap.Node.Position);
                }

                player.Await(() => bottle.drop || sowing.chunks, "the bottle to tilt");
                if (bottle.drop)
                {
                    player.Touch(bottle.Node);
                }

                player.Await(() => sowing.chunks, "the seed to land");
            }

            player.WaitForCloseUp();
            foreach (Outline clod in sowing.mudChucks.Where(clod => clod.Enabled))
            {
                player.Click(clod.Node.Position);
                player.Session.Run(Glance);
            }

            player.WaitForControl();
        }

        /// <summary>Tips the can, if it is still shown: the booster needs nothing but time.</summary>
        public void FinishWatering(GrowTentManager tent)
        {
            if (tent.waterCan.Node.ActiveInHierarchy)
            {
                player.Touch(tent.waterCan.Node);
            }

            player.WaitForControl();
        }

        /// <summary>Cuts the buds that are still on the plant.</summary>
        public void FinishHarvest(GrowTentManager tent)
        {
            foreach (BudsTap bud in tent.buds.Where(bud => !bud.once))
            {
                player.Touch(bud.Node);
                player.Session.Run(Glance);
            }

            player.WaitForControl();
        }

        /// <summary>Takes the item to the tent, and waits for the close-up that it starts.</summary>
        public void StartStep(GrowTentManager tent, ItemType type, CategoryType category)
        {
            player.UseWith(tent.Node, type, category);
            player.WaitForCloseUp();
        }

        /// <summary>
        /// Walks up to the thing, takes the item in hand and uses it there. Opening a door on the way puts away what
        /// is in hand, so it comes out of the pocket only at the end.
        /// </summary>
        public void UseWith(Node thing, ItemType type, CategoryType category)
        {
            player.Select(thing);
            player.TakeInHand(type, category);
            player.Use(thing);
        }

        public void WaitForCloseUp()
        {
            player.Await(() => CameraController.Instance.CounterCameraActive, "a close-up to begin");
            CameraBlender blender = player.Session.Scene.MainCamera.Node.Get<CameraBlender>()!;
            player.Await(() => !blender.IsBlending, "the camera to arrive");
        }

        /// <summary>Clicks the middle of a thing in a close-up.</summary>
        public void Touch(Node thing) => player.Click(thing.Get<Collider>()!.WorldCenter);

        private void Await(Func<bool> condition, string what)
        {
            player.Session.RunUntil(condition, what);
            player.Session.Run(Glance);
        }
    }
}
