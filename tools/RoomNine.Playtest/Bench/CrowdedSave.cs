/*
 * Edits a save so that the logic benchmark has far more to update than usual. Fill puts 20 growing
 * tents in the second room and 200 boxes along the street, with positions worked out from each
 * one's number, so runs are comparable.
 */
namespace RoomNine.Playtest;

/// <summary>A hoarder's game: a house full of growing plants, and boxes all along the street.</summary>
internal static class CrowdedSave
{
    private const int Tents = 20;
    private const int TentsInARow = 5;
    private const float TentSpacing = 1.7f;
    private const int Boxes = 200;
    private const float BoxSpacing = 0.8f;

    public static void Fill(ref DealerData data)
    {
        data.roomsData[1] = data.roomsData[1] with
        {
            purchased = true,
            growTentsData = [.. Enumerable.Range(0, Tents).Select(Tent)],
        };
        data.boxesData = [.. Enumerable.Range(0, Boxes).Select(Box)];
    }

    private static GrowTent Tent(int number)
    {
        // Counts columns and rows in cells, scaled by the spacing below. Tent 7 is in column 2 of
        // row 1, so its cell is (4, 0, 2), which lies 6.8 and 3.4 metres from the floor's corner.
        var cell = new Vector3(2 + (number % TentsInARow), 0, 1 + (number / TentsInARow));
        return new GrowTent
        {
            drug = ItemType.drug1,
            state = GrowState.growing,
            soilUsedLimit = 1,
            waterLevel = 100,
            secondsDur = 600,
            transformData = At((TownPlan.House.Floor.Min with { Y = 0 }) + (cell * TentSpacing)),
        };
    }

    private static BoxDatum Box(int number)
    {
        float side = number % 2 == 0 ? -3 : 3;
        // Whole-number division pairs the boxes: 4 and 5 both stand 1.6 metres along, on opposite
        // sides.
        float along = TownPlan.HeronStreet - (number / 2 * BoxSpacing);
        return new BoxDatum
        {
            boxType = BoxType.cardBox,
            productType = new Item(ItemType.pcking_Bag, CategoryType.bag, 1),
            itemsQuatity = 1,
            transformData = At(new Vector3(TownPlan.MainStreet + side, 0.3f, along)),
        };
    }

    private static TransformData At(Vector3 position) => new(position, Vector3.Zero, Vector3.One);
}
