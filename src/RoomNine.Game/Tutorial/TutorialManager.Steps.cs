/*
 * Runs the set-up that belongs to the step in data.TutorialState. Callers such as
 * ChangetoNextState and DoPreviousStep write the step first and then call SetState, which looks up
 * the method and invokes it. SlotsClosed can set the current step up a second time, so a set-up
 * has to bear being repeated.
 */
namespace RoomNine.Game;

// Which set-up belongs to which step.
public sealed partial class TutorialManager
{
    private void SetState()
    {
        // Cleared before the set-up runs, because EnterCollectSeed and AskForFreeHand raise it
        // again when the hand is full.
        waitingForFree = false;
        Ui.ActiveSettingBtn(data.TutorialState > TutorialState.viewHouse);
        SetUpOf(data.TutorialState)();
    }

    /// <summary>
    /// Returns the action without running it, so the hand is looked at when SetState invokes it. A
    /// step without an arm of its own, such as Finished, falls to the last one and ends the
    /// walkthrough, so a new step needs an arm here.
    /// </summary>
    private Action SetUpOf(TutorialState step) => step switch
    {
        TutorialState.language => EnterLanguage,
        TutorialState.viewHouse => PlayTownCinematic,
        TutorialState.lookAround => EnterLookAround,
        TutorialState.moveAround => EnterMoveAround,
        TutorialState.FindBruce => EnterFindBruce,
        TutorialState.InitiateBruceConv => EnterBruceConversation,
        TutorialState.DrugCollected => EnterDrugCollected,
        TutorialState.dealWithFirstCustomer => EnterFirstDeal,
        TutorialState.PointTowardsBruce => EnterPointTowardsBruce,
        TutorialState.OrderSupplier => EnterOrderSupplier,
        TutorialState.DeadDropIntro => ShowDeadDrop,
        TutorialState.collectSeed => EnterCollectSeed,
        TutorialState.VisitHardwareStore => () => SendOnErrand(shopDoor, ShopDoorArrow, "T_VistHardwareShop"),
        TutorialState.PurchaseSoil => EnterPurchaseSoil,
        TutorialState.OpenDoor => () => SendOnErrand(houseDoor, HouseDoorArrow, "T_EnterTheHouse"),
        TutorialState.rackInteraction => EnterRack,
        TutorialState.pickSoil => EnterPickSoil,
        TutorialState.AddSoil => () => UseOnTent(Held.Category == CategoryType.soil, "T_PourSoilInGrowTent"),
        TutorialState.PickSeed => EnterPickSeed,
        TutorialState.AdSeed => () => UseOnTent(Held.Category == CategoryType.seed, "T_PlantSeedInGrowTent"),
        TutorialState.pickWater => () => EnterPickTool(WaterCan),
        TutorialState.FillWater => EnterFillWater,
        TutorialState.adWater => () => UseToolOnTent(WaterCan, "T_WaterUpThePlant"),
        TutorialState.weedGrow => () => Instruct("T_PlantGrowthInProgress"),
        TutorialState.pickCutter => () => EnterPickTool(Cutter),
        TutorialState.cutWeed => () => UseToolOnTent(Cutter, "T_TrimTheLeavesWithCutter"),
        TutorialState.packingStation => EnterPacking,
        TutorialState.dealWithCustomer => EnterSecondDeal,
        _ => Finish,
    };
}
