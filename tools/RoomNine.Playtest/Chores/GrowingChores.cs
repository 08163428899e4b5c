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
            Node seam = tent.soilPouring.cutting.cutterTransform;
            player.Drag(
                player.PixelOf(seam.TransformPoint(Vector3.Right * SoilCut.LeftStop)),
                player.PixelOf(seam.TransformPoint(Vector3.Right * SoilCut.RightStop)),
                seconds: 0.6f);
            player.Await(() => tent.soilPouring.pouring, "the bag to swing over the pot");
            player.Click(tent.soilPouring.Node.Position);
            player.WaitForControl();
        }

        public void Sow(GrowTentManager tent, ItemType strain = ItemType.drug1)
        {
            player.StartStep(tent, strain, CategoryType.seed);
            BottleController bottle = tent.sowSeed.BottleController;
            player.Click(bottle.bottleCap.Node.Position);
            player.Await(() => bottle.drop, "the bottle to tilt");
            player.Touch(bottle.Node);
            player.Await(() => tent.sowSeed.chunks, "the seed to land");
            player.WaitForCloseUp();
            foreach (Outline clod in tent.sowSeed.mudChucks)
            {
                player.Click(clod.Node.Position);
                player.Session.Run(Glance);
            }

            player.WaitForControl();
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
            player.Touch(tent.waterCan.Node);
            player.WaitForControl();
        }

        public void Boost(GrowTentManager tent)
        {
            player.StartStep(tent, ItemType.Grow_Booster, CategoryType.equipment);
            player.WaitForControl();
        }

        public void Harvest(GrowTentManager tent)
        {
            player.StartStep(tent, ItemType.cutter_Normal, CategoryType.equipment);
            foreach (BudsTap bud in tent.buds)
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
