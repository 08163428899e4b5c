/*
 * Plays one crop from soil to packed bags and photographs moments on the way. Stock prepares the
 * pockets and a second packing station, then Plant, Tend and Pack play the chores in that order,
 * each needing what the last one left in the room or the pockets. The pictures are not taken
 * between chores but during them: a CandidCamera watches the session's steps for a cue. A cue
 * therefore has to be registered before the chore that brings it about.
 */
namespace RoomNine.Playtest;

/// <summary>A crop from soil to bag, with a picture of every close-up on the way.</summary>
public sealed class GrowingStops : ITourStops
{
    private static RoomManager Room => GameManager.Instance.rooms[0];

    public string Name => "growing";

    public void Visit(Photographer photographer)
    {
        photographer.ShootMeshes("strains", Strains.All.Select(strain => PlantModels.At(strain, 1)));
        using GameSession session = GameSession.Playing(Stock);
        var camera = new CandidCamera(photographer, session);
        Plant(session.Player, camera);
        Tend(session.Player, camera);
        Pack(session.Player, camera);
    }

    /// <summary>
    /// The soil and the seed here must be the kinds that Plant later pours and sows. The added
    /// station comes ready with 12 of the drug and 12 bags, so it can run without being loaded, and
    /// Pack expects to find it as station 1 of the room.
    /// </summary>
    private static void Stock(ref DealerData data)
    {
        data.pocketItems.items =
        [
            new(ItemType.soil_expensive, CategoryType.soil, 1), new(ItemType.drug3, CategoryType.seed, 1),
            new(ItemType.waterCan, CategoryType.equipment, 1), new(ItemType.Grow_Booster, CategoryType.equipment, 1),
            new(ItemType.cutter_Normal, CategoryType.equipment, 1), Item.None,
        ];
        Vector3 beforeTheTv = TownPlan.Motel.Floor.Center.Flat + (Vector3.Right * 2);
        data.roomsData[0].packingStationData.Add(new PackingStation
        {
            isAuto = true,
            drug = ItemType.drug2,
            drugCount = 12,
            bagCount = 12,
            transformData = new TransformData(beforeTheTv, Vector3.Up * 270, Vector3.One),
        });
    }

    private static void Plant(ScriptedPlayer player, CandidCamera camera)
    {
        GrowTentManager tent = Room.growTents[0];
        camera.When("tent", () => tent.Interaction._playerInteract);
        camera.When("soil-cut", () => tent.soilPouring.cutting.cutBlend.Weight > 40);
        camera.When("soil-pour", () => tent.soilPouring.pouring && tent.soilMesh.LocalScale.Y > 0.8f);
        player.PourSoil(tent, ItemType.soil_expensive);

        BottleController bottle = tent.sowSeed.BottleController;
        camera.When("seed-cap", () => bottle.bottleCap.animator.IsLive);
        camera.When("seed-drop", () => bottle.seed.IsLive, after: 0.66f);
        camera.When("seed-mud", () => tent.sowSeed.chunks && !tent.sowSeed.mudChucks[0].Enabled, after: 0.25f);
        player.Sow(tent, ItemType.drug3);
    }

    private static void Tend(ScriptedPlayer player, CandidCamera camera)
    {
        GrowTentManager tent = Room.growTents[0];
        // Takes the sink nearest to the tent; the room must have at least one.
        SinkController sink = player.Session.Scene.Root.GetAllInChildren<SinkController>()
            .MinBy(candidate => Vector3.Distance(candidate.Node.Position, tent.Node.Position))!;
        camera.When("sink", () => sink.pressedOnTap, after: 1.2f);
        player.FillCan(sink);
        camera.When("water", () => tent.waterCan.particles.ActiveInHierarchy, after: 1.2f);
        player.Water(tent);
        // Stands him at a spot given in the tent's own coordinates, facing it, so that the
        // seedling and young pictures show the plant while time runs on.
        player.WalkTo(tent.Node.TransformPoint(new Vector3(0.3f, 0, 2.4f)), within: 0.2f);
        player.LookAt(tent.LookPoint.Position);
        camera.When("seedling", () => tent.Progress > 0.17f);
        camera.When("young", () => tent.Progress > 0.35f);
        player.Session.Run(34);
        // Uses the same cue as the first watering, so it is registered only now, after 34 seconds
        // of growth; registered earlier, it would have fired on the first watering.
        camera.When("refill", () => tent.waterCan.particles.ActiveInHierarchy, after: 0.4f);
        player.Water(tent);
        camera.When("booster", () => tent.growth_Booster.IsLive, after: 1.8f);
        player.Boost(tent);
        player.Session.RunUntil(() => tent.tentData.state == GrowState.crop, seconds: 60);
        // This cue is true at once, so the picture is taken in the first step after it, before the
        // harvest has got far.
        camera.When("ripe", () => true);
        camera.When("harvest", () => tent.buds[1].once, after: 0.15f);
        player.Harvest(tent);
    }

    private static void Pack(ScriptedPlayer player, CandidCamera camera)
    {
        PackagingStation table = Room.packagingStations[0];
        PackingGamplay game = table.packingGamplay!;
        camera.When("station", () => table.packingData.drugCount > 0);
        camera.When("pack-drag", () => game.IsLive && table.packingData.packed == 3, after: 0.3f);
        camera.When("pack-seal", () => game.bagInstruction.Active && table.packingData.packed == 4, after: 0.05f);
        player.PackByHand(table);

        var machine = (PackingStationAuto)Room.packagingStations[1];
        camera.When("machine", () => machine.CameraPt!.IsLive, after: 0.9f);
        camera.When("machine-running", () => machine.packingData.packed == 3, after: 1.95f);
        player.StartMachine(machine);
        // Gives the machine time to reach its third bag and the 1.95 seconds after it; the session
        // ends when this method returns, and a picture not yet due would be missed.
        player.Session.Run(10);
    }

    /// <summary>Takes each picture by itself, at the right moment of a chore that is being played.</summary>
    private sealed class CandidCamera(Photographer photographer, GameSession session)
    {
        public void When(string name, Func<bool> cue, float after = 0)
        {
            float? due = null;
            void Watch()
            {
                // The first step in which the cue holds fixes the time, and the cue is not asked
                // again. With a cue at 10 seconds and a delay of 0.66, the picture falls in the
                // first step at or after 10.66, even if the cue has passed by then. Until then due
                // is null, and a comparison with null is false.
                due ??= cue() ? session.Scene.Time.Elapsed + after : null;
                if (session.Scene.Time.Elapsed >= due)
                {
                    // Unsubscribing keeps it to one picture for each call of When.
                    session.Stepped -= Watch;
                    photographer.Shoot(name, session.Scene);
                }
            }

            session.Stepped += Watch;
        }
    }
}
