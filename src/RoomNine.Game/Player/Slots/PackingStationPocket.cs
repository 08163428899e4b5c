/*
 * Moves stock between the player's drag and the packing station that `manager` has open; `holds`
 * picks which of the station's stocks a slot works on. Adding and removing go straight to the
 * station and then call `ReCheckData`, and neither method sets the slot's own `item`.
 * `ObjectionTo` decides which stacks may be dropped here.
 */
namespace RoomNine.Game;

/// <summary>
/// One of the open packing station's three slots. The station keeps the stock; the slot only shows it.
/// </summary>
public sealed class PackingStationPocket : Pocket
{
    /// <summary>Raw product, bags or packed product.</summary>
    public required CategoryType holds;

    private static PackingStationInteraction manager => Slots.packingStationInteraction;

    public override void AddItems(Item items)
    {
        if (manager.curStation is not { } station)
        {
            return;
        }

        _ = holds switch
        {
            CategoryType.raw_Drug => station.AddDrugs(items),
            CategoryType.bag => station.AddBaggs(items),
            _ => station.AddPackedDrugs(items),
        };
        manager.ReCheckData();
        if (holds == CategoryType.raw_Drug && TutorialManager.IsAt(TutorialState.packingStation))
        {
            manager.EnablePackButton();
        }
    }

    public override Item RemoveItems(int quantity)
    {
        // Built before the station is asked, while `item` still describes the stack being taken.
        Item taken = item with { count = quantity };
        // With no open station `TakeFrom` is not called, and a refusal returns before
        // `ReCheckData` or the walkthrough hears of it.
        if (manager.curStation is not { } station || !TakeFrom(station, quantity))
        {
            return Item.None;
        }

        manager.ReCheckData();
        if (holds == CategoryType.packed_Drug && TutorialManager.IsAt(TutorialState.packingStation))
        {
            manager.OnPackedProductTaken();
        }

        return taken;
    }

    private bool TakeFrom(PackagingStation station, int quantity) => holds switch
    {
        CategoryType.raw_Drug => station.RemoveDrug(quantity),
        CategoryType.bag => station.RemoveBags(quantity),
        _ => station.GetPackedDrug(quantity),
    };

    protected override Prompts? ObjectionTo(Item offered)
    {
        if (holds == CategoryType.bag)
        {
            return offered.Type == ItemType.pcking_Bag ? null : Prompts.only_packingBags;
        }

        if (offered.Category != holds)
        {
            return holds == CategoryType.raw_Drug ? Prompts.only_RawDrugs : Prompts.packetDrugs;
        }

        // Null means no objection. Product gets this far only if its category fits, and the tray
        // must then accept its type as well.
        return manager.TrayTakes(offered.Type) ? null : Prompts.not_sameType;
    }
}
