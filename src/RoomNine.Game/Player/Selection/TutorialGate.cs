/*
 * Answers, from the walkthrough step and the kind of object alone, whether the player may select
 * it. UpdateSelection and IsDoorHeMayUse ask while the walkthrough runs with its data loaded;
 * otherwise they skip the question.
 */
using static RoomNine.Game.InteractionType;

namespace RoomNine.Game;

/// <summary>Which kinds of object each step of the walkthrough lets the player select.</summary>
internal static class TutorialGate
{
    /// <summary>
    /// Steps without an arm allow nothing, so a new step that needs a selection must be added here.
    /// The itemInHand flag counts in collectSeed alone: a DeadDrop passes with empty hands and
    /// fails with an item held. Door checks can therefore pass false for it.
    /// </summary>
    public static bool Allows(TutorialState step, InteractionType kind, bool itemInHand) => step switch
    {
        TutorialState.viewHouse => kind is Door,
        TutorialState.FindBruce or TutorialState.PointTowardsBruce => kind is Bruce,
        TutorialState.DrugCollected => kind is Drug,
        TutorialState.dealWithFirstCustomer => kind is AI,
        TutorialState.collectSeed => kind is InteractionType.DeadDrop && !itemInHand,
        TutorialState.VisitHardwareStore => kind is HardwareShopDoor,
        TutorialState.PurchaseSoil => kind is HardwareShop or HardwareShopDoor,
        TutorialState.OpenDoor => kind is Door or HardwareShopDoor,
        TutorialState.rackInteraction or TutorialState.pickSoil or TutorialState.pickWater
            or TutorialState.weedGrow or TutorialState.pickCutter or TutorialState.Finished =>
            kind is InteractionType.Rack or Door,
        TutorialState.AddSoil => kind is InteractionType.GrowTent or Door,
        TutorialState.PickSeed => kind is InteractionType.Rack or Door or InteractionType.DeadDrop,
        TutorialState.AdSeed or TutorialState.adWater or TutorialState.cutWeed =>
            kind is InteractionType.GrowTent or Door or InteractionType.Rack,
        TutorialState.FillWater => kind is sink or Door,
        TutorialState.packingStation => kind is InteractionType.PackingStation or Door or InteractionType.Rack,
        TutorialState.dealWithCustomer => kind is AI or InteractionType.Rack or Door,
        _ => false,
    };
}
