namespace RoomNine.Game;

// The second half of the walkthrough: growing and packing in the motel room.
public sealed partial class TutorialManager
{
    private const float RackArrowHeight = 2.5f;
    private const float TentViewDistance = 2.2f;
    private const float TentViewPitch = 12;

    // With a count of nought, a search finds a pocket however full it is.
    private static readonly Item Soil = new(ItemType.soil_normal, CategoryType.soil, 0);
    private static readonly Item Seed = new(ItemType.drug1, CategoryType.seed, 0);
    private static readonly Item Package = new(ItemType.drug1, CategoryType.packed_Drug, 0);
    private static readonly Item WaterCan = new(ItemType.waterCan, CategoryType.equipment, 0);
    private static readonly Item Cutter = new(ItemType.cutter_Normal, CategoryType.equipment, 0);

    private static readonly LayerMask RoomWalls = LayerMask.Of(Layers.Town, Layers.Default);

    private static PocketManager Pockets => Ui.slotsManager.pocketManager;

    private static Item Held => Player.handItemHandler.currentItemInHand;

    private static bool IsHandEmpty => !Player.handItemHandler.productInHand;

    public void RackInteractionCompleted()
    {
        Hide(buttons);
        AdvanceAfter(1.25f);
    }

    public void SetSateForSoil()
    {
        if (!IsHandEmpty)
        {
            ShowRemoveItemHint(Held.Type != Soil.Type);
        }
        else if (FindPocket(Soil) >= 0)
        {
            ShowRemoveItemHint(false);
            AskToPick(Soil, "T_PickUpSoilFromPocket");
        }
    }

    public void SeedCollected()
    {
        if (FindPocket(Seed) >= 0)
        {
            Instruct("T_PickUpSeedFromPocket");

            // The caller is about to hide every pocket's hand.
            Scene.Post(() => ShowPocketHand(Seed));
        }
    }

    /// <summary>Out of sight, puts the player in front of the tent, so that he comes back facing his plant.</summary>
    public void TentEntered(GrowTentManager tent)
    {
        DisableTarget();
        Vector3 front = (tent.CameraMain.Node.Position - tent.Node.Position).Flat.Normalized;
        Player.Node.Position = tent.Node.Position.Flat + (front * TentViewDistance);
        Player.player.SetRotation((-front).Yaw);
        Player.player.cameraRotation.SetRotation(TentViewPitch);
    }

    public void ItemPacked()
    {
        if (FindPocket(Package) >= 0)
        {
            AdvanceAfter(1);
        }
    }

    /// <summary>Things may have changed places in a slot panel, so a step that goes on is set up afresh.</summary>
    public void SlotsClosed()
    {
        Hide(deadropCloseHand);
        TutorialState step = data.TutorialState;
        if (IsRunning && (step == TutorialState.collectSeed || IsInRoom(step)))
        {
            Scene.Post(() =>
            {
                if (IsAt(step) && !IsDelayed(nameof(ChangetoNextState)))
                {
                    DisableTarget();
                    SetState();
                }
            });
        }
    }

    /// <summary>Goes on with a step that was waiting for the player to put something away.</summary>
    public void HandIsFree()
    {
        waitingForFree = false;
        ShowRemoveItemHint(false);
        switch (data.TutorialState)
        {
            case TutorialState.collectSeed:
                PointToDeadDrop("T_CollectSeedFromDeadDrop");
                break;
            case TutorialState.PickSeed:
                PointToSeed();
                break;
            case TutorialState.pickWater when FindPocket(WaterCan) < 0:
                PointToRack("T_PickupItemsFromRack");
                break;
            case TutorialState.pickWater:
                AskToPick(WaterCan, "T_PickUpWaterCanFromProcket");
                break;
            case TutorialState.pickCutter when FindPocket(Cutter) < 0:
                ChangetoNextState();
                break;
            case TutorialState.pickCutter:
                AskToPick(Cutter, "T_PickTheCutterFromPocket");
                break;
        }
    }

    private static bool IsInRoom(TutorialState step) =>
        step is >= TutorialState.rackInteraction and <= TutorialState.packingStation;

    private static int FindPocket(Item item) => Pockets.SameItemPocket(item, item.Category);

    private static void ShowPocketHand(Item item)
    {
        int index = FindPocket(item);
        if (index >= 0)
        {
            Show(Pockets.playerPockets[index].handTutorial);
        }
    }

    private void AskToPick(Item item, string term)
    {
        Instruct(term);
        ShowPocketHand(item);
    }

    private void AskForFreeHand()
    {
        waitingForFree = true;
        ShowRemoveItemHint(true);
        Instruct("T_PutItemAway");
    }

    private void EnterRack()
    {
        SetOutline(houseDoor, false);
        Show(shopBtn);
        PointToRack("T_PickupItemsFromRack");
    }

    private void PointToRack(string term)
    {
        Hide(shopButtonHand);
        Instruct(term);
        Rack rack = Room.racks[0];
        Node shelf = rack.shelvesHandlers[0].Node;
        PointAt(shelf, rack.Node.Position with { Y = RackArrowHeight });
        LookAt(IsInSight(rack.Node, shelf.Position) ? shelf.Position : Room.lookPoint.Position);
    }

    /// <summary>
    /// From the doorstep the rack is behind the front wall: there the view turns through the doorway instead, to
    /// where the player has to go, and the marker shows the rack through the wall.
    /// </summary>
    private bool IsInSight(Node thing, Vector3 point)
    {
        Vector3 eye = Player.Origin.Position;
        Vector3 line = point - eye;
        var sight = new Ray(eye, line.Normalized);
        return !Physics.Raycast(sight, out RayHit hit, line.Length(), RoomWalls, hitTriggers: false)
            || hit.Node.IsWithin(thing);
    }

    private void EnterPickSoil()
    {
        Show(buttons);
        if (FindPocket(Soil) >= 0)
        {
            AskToPick(Soil, "T_PickUpSoilFromPocket");
        }
        else
        {
            PointToRack("T_PickSoilFromRack");
        }
    }

    private void EnterPickSeed()
    {
        if (IsHandEmpty)
        {
            HandIsFree();
            return;
        }

        AskForFreeHand();
        ShowPocketHand(Seed);
    }

    private void PointToSeed()
    {
        if (FindPocket(Seed) >= 0)
        {
            AskToPick(Seed, "T_PickUpSeedFromPocket");
        }
        else if (Room.racks[0].HaveSeed(Seed.Type))
        {
            PointToRack("T_PickUpSeedFromRack");
        }
        else if (Room.DeadDropHandler.HaveSeed(Seed.Type))
        {
            PointToDeadDrop("T_PickUpSeedFromDeadDrop");
        }
    }

    private void UseOnTent(bool hasItemInHand, string term)
    {
        if (hasItemInHand)
        {
            PointToTent(term);
        }
        else
        {
            DoPreviousStep();
        }
    }

    private void PointToTent(string term)
    {
        ShowRemoveItemHint(false);
        Instruct(term);
        TurnTo(Room.growTents[0].LookPoint);
    }

    private void UseToolOnTent(Item tool, string term)
    {
        if (FindPocket(tool) < 0)
        {
            PointToRack("T_PickupItemsFromRack");
            return;
        }

        PointToTent(term);
        if (Held.Type != tool.Type)
        {
            ShowPocketHand(tool);
        }
    }

    private void EnterPickTool(Item tool)
    {
        if (Held.Type == tool.Type)
        {
            ChangetoNextState();
        }
        else if (IsHandEmpty)
        {
            HandIsFree();
        }
        else
        {
            AskForFreeHand();
        }
    }

    private void EnterFillWater()
    {
        if (Held.Type != WaterCan.Type)
        {
            DoPreviousStep();
            return;
        }

        ShowRemoveItemHint(false);
        Instruct("T_FillWaterCan");

        // Looking at the foot of the sink would leave the arrow above the top of the screen.
        PointAbove(sink, ArrowHeight);
        LookAt(sink.Position with { Y = ChestHeight });
    }

    private void EnterPacking()
    {
        if (FindPocket(Package) >= 0)
        {
            // The game was closed with the bags already in a pocket.
            ChangetoNextState();
            return;
        }

        Instruct("T_PackTheProduct");
        TurnTo(Room.packagingStations[0].LookPoint);
    }
}
