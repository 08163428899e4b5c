/*
 * Builds the mesh of an item the first time it is asked for and shares it from then on. A request
 * is first reduced to a key, then Recipe picks the drawing action for that key and MeshBuilder
 * turns it into a mesh. Weapons go through the builder a second time, to move them from their grip
 * onto the ground. Furniture comes as a finished mesh and is only turned round.
 */
using System.Collections.Concurrent;

namespace RoomNine.Content;

/// <summary>
/// The one model of each item, for the shelf, the box, the hand and the icon. All have their real size, stand on
/// the origin and face -z.
/// </summary>
public static class ItemModels
{
    /// <summary>
    /// Holds meshes under the reduced key: a type outside Strains.All has CategoryType.None here
    /// whatever the caller passed, so it gets one mesh and not one per category.
    /// </summary>
    private static readonly ConcurrentDictionary<(ItemType, CategoryType), Mesh> Made = new();

    /// <summary>The category matters only for the crop, which is a seed, a bud or a bag.</summary>
    public static Mesh Get(ItemType type, CategoryType category) =>
        Made.GetOrAdd((type, Strains.All.Contains(type) ? category : CategoryType.None), Make);

    private static Mesh Make((ItemType Type, CategoryType Category) item)
    {
        Mesh model = MeshBuilder.Make(Recipe(item.Type, item.Category));
        // This range test relies on the numeric order of ItemType: a weapon placed outside Punch
        // to Mk16 would keep its grip at the origin and reach below the ground.
        if (item.Type is < ItemType.Punch or > ItemType.Mk16)
        {
            return model;
        }

        // Weapons are modelled round their grip.
        Vector3 foot = model.Bounds.Center with { Y = model.Bounds.Min.Y };
        // Moving by -foot puts the middle of the bounds over the origin in x and z, and the lowest
        // point at y = 0. The Pistol's grip ends at y = -0.065, for example, so that model rises
        // by 0.065.
        return MeshBuilder.Make(Placed(model, -foot, yaw: 0));
    }

    /// <summary>
    /// The arms are tried from the top, so the two category arms must precede the plain strain arm,
    /// or seeds and packed bags would come out as buds. They need no strain test, as Get has
    /// already cleared the category of other types. An ItemType without an arm of its own becomes
    /// crushed cardboard and raises no error.
    /// </summary>
    private static Action<MeshBuilder> Recipe(ItemType type, CategoryType category) => type switch
    {
        _ when category == CategoryType.seed => m => CropModels.Seeds(m, type),
        _ when category == CategoryType.packed_Drug => m => CropModels.PackedBag(m, type),
        _ when Strains.All.Contains(type) => m => CropModels.Bud(m, type),
        ItemType.soil_normal or ItemType.soil_expensive or ItemType.soil_Premium => m => SupplyModels.SoilBag(m, type),
        ItemType.pcking_Bag => CropModels.EmptyBags,
        ItemType.trash_Bag => SupplyModels.TrashBags,
        ItemType.waterCan => SupplyModels.WateringCan,
        ItemType.cutter_Normal => m => SupplyModels.Trimmers(m, Palette.Orange),
        ItemType.cutter_Cool => m => SupplyModels.Trimmers(m, Palette.Teal),
        ItemType.Grow_Booster => m => SupplyModels.Booster(m, Palette.Green),
        ItemType.speed_Grow => m => SupplyModels.Booster(m, Palette.Magenta),

        ItemType.growTent => Turned(TentModel.Mesh),
        ItemType.packingStation => Turned(StationModels.Manual),
        ItemType.Packing_Station_Auto => Turned(StationModels.Automatic),
        ItemType.smallRack => Turned(RackModel.Small.Mesh),
        ItemType.mediumRack => Turned(RackModel.Large.Mesh),
        ItemType.bed => Turned(FurnitureModels.Bed),
        ItemType.Lamp => Turned(FurnitureModels.Lamp),
        ItemType.tvTable => Turned(FurnitureModels.TvStand),
        ItemType.dust_Bin => Turned(FurnitureModels.Bin),

        ItemType.Punch => WeaponModels.Fist,
        ItemType.Bat => WeaponModels.Bat,
        ItemType.Pistol => WeaponModels.Pistol,
        ItemType.Revolver => WeaponModels.Revolver,
        ItemType.Skorpion => WeaponModels.MachinePistol,
        ItemType.Shotgun => WeaponModels.Shotgun,
        ItemType.Akx47 => WeaponModels.Rifle,
        ItemType.Mk16 => WeaponModels.Carbine,

        ItemType.Empty_Seed => m => CropModels.SeedBottle(m, ItemType.drug1),
        ItemType.Empty_Seed2 => m => CropModels.SeedBottle(m, ItemType.drug2),
        ItemType.Empty_Seed3 => m => CropModels.SeedBottle(m, ItemType.drug3),
        ItemType.Empty_Seed4 => m => CropModels.SeedBottle(m, ItemType.drug4),
        ItemType.Empty_Seed5 => m => CropModels.SeedBottle(m, ItemType.drug5),
        ItemType.EmptySoil1 => m => TrashModels.EmptySoilBag(m, ItemType.soil_normal),
        ItemType.EmptySoil2 => m => TrashModels.EmptySoilBag(m, ItemType.soil_expensive),
        ItemType.EmptySoil3 => m => TrashModels.EmptySoilBag(m, ItemType.soil_Premium),
        ItemType.FilledGarbage_Bag => TrashModels.GarbageBag,
        ItemType.bottle => TrashModels.GlassBottle,
        ItemType.ketchup => TrashModels.Ketchup,
        ItemType.broken_Bottle => TrashModels.BrokenBottle,
        ItemType.fruit_Can => m => TrashModels.Tin(m, 0.048f, 0.13f, Palette.Green, Palette.Amber),
        ItemType.food_Can => m => TrashModels.Tin(m, 0.06f, 0.085f, Palette.Crimson, Palette.Cream),
        ItemType.plasticBottle => TrashModels.PlasticBottle,
        ItemType.foodBox => TrashModels.TakeawayBox,
        ItemType.milk_Box => TrashModels.MilkCarton,
        ItemType.juice_Box => TrashModels.JuiceBox,
        ItemType.cigrette_Box => TrashModels.CigaretteBox,
        _ => TrashModels.CrushedCardboard,
    };

    // Furniture is modelled facing +z, like the spot it stands on.
    private static Action<MeshBuilder> Turned(Mesh furniture) => Placed(furniture, Vector3.Zero, yaw: 180);

    /// <summary>
    /// Returns an action and draws nothing yet; the mesh is copied into a builder, moved and
    /// turned, when MeshBuilder.Make runs it.
    /// </summary>
    private static Action<MeshBuilder> Placed(Mesh mesh, Vector3 position, float yaw) => m =>
    {
        using (m.At(position, new Vector3(0, yaw, 0)))
        {
            m.Append(mesh);
        }
    };
}
