/*
 * Builds benches that share one mesh, made once. Build hangs a renderer and a handler on a node
 * and makes the node selectable last, since the selection calls go to that handler. The mesh and
 * Slot read the same two shelf heights, so goods stay on the planks if a height changes.
 */
namespace RoomNine.Content;

/// <summary>A display bench outside the hardware shop, with two tiers of slots.</summary>
public static class StorageBenchPrefab
{
    public const int Slots = 8;

    private const float Top = 0.85f;
    private const float Lower = 0.3f;

    private static readonly Mesh Model = MeshBuilder.Make(m =>
    {
        foreach (float y in (float[])[Top, Lower])
        {
            // Planks lie 0.175 apart and are 0.165 deep, leaving gaps of 0.01. The remainder is
            // negative below zero, so the shades run 1, 0.93, 1, 1.07.
            for (int plank = -2; plank < 2; plank++)
            {
                m.Box(
                    new(0, y - 0.02f, (plank + 0.5f) * 0.175f),
                    new(1.8f, 0.04f, 0.165f),
                    Palette.PaleWood.Shade(1 + (plank % 2 * 0.07f)));
            }

            m.Box(new(0, y - 0.08f, -0.31f), new(1.7f, 0.08f, 0.03f), Palette.Forest);
        }

        foreach (float x in (float[])[-0.85f, 0.85f])
        {
            m.Box(new(x, (Top / 2) - 0.02f, -0.3f), new(0.07f, Top - 0.04f, 0.07f), Palette.Forest);
            m.Box(new(x, 0.55f, 0.31f), new(0.07f, 1.1f, 0.07f), Palette.Forest);
        }

        m.Box(new(0, 1.02f, 0.27f), new(1.8f, 0.12f, 0.025f), Palette.Cream);
    });

    public static StorageBenchHandler Build(Spot spot)
    {
        // Turned round, since the goods on it face -z.
        Node node = (spot with { Yaw = spot.Yaw + 180 }).Place("Storage bench");
        node.Add(new MeshRenderer { Mesh = Model, IsStatic = true });
        StorageBenchHandler bench = node.Add(new StorageBenchHandler
        {
            Point = [.. Enumerable.Range(0, Slots).Select(Slot)],
        });
        node.MakeSelectable(InteractionType.storageBench, Model.Bounds).Does(bench.OnInteraction, bench.ShowPrompt);
        return bench;
    }

    private static StorageBenchGrid Slot(int index)
    {
        const int InRow = Slots / 2;
        // The 1.5 centres a row of four, at x of -0.6, -0.2, 0.2 and 0.6; index 5 lands at -0.2 on
        // the lower tier.
        var front = new Vector3(((index % InRow) - 1.5f) * 0.4f, index < InRow ? Top : Lower, -0.13f);
        return new StorageBenchGrid(front, front + new Vector3(0.05f, 0, 0.24f));
    }
}
