/*
 * Builds the plant's meshes in code and picks the one that suits a strain and its progress. At
 * turns progress into a stage, and that stage's meshes are made for the strains on first use and
 * then kept. The later stages build on the earlier ones: Flowering calls Bush, which calls Leafy,
 * and the leaves of these come from Fan. BudTips ties the stages together, since the stem, the
 * branches, the flowers and the harvest's buds take their places from it.
 */
namespace RoomNine.Content;

/// <summary>The plant at each stage of its life. All stages are modelled a metre high; the tent scales them.</summary>
public static class PlantModels
{
    /// <summary>How far it has grown when each stage after the first begins.</summary>
    private static readonly float[] StageStarts = [0.2f, 0.42f, 0.72f];

    /// <summary>Where the ripe buds sit, spread so that none hides another from the front.</summary>
    public static IReadOnlyList<Vector3> BudTips { get; } =
    [
        new(0, 0.9f, 0), new(-0.19f, 0.72f, -0.06f), new(0.2f, 0.69f, -0.05f), new(0.01f, 0.55f, -0.22f),
        new(-0.36f, 0.5f, -0.08f), new(0.37f, 0.46f, -0.07f), new(-0.19f, 0.3f, -0.27f), new(0.2f, 0.27f, -0.27f),
    ];

    /// <summary>
    /// There must be one entry more than in StageStarts, in the same order, because At counts the
    /// passed starts and uses that count as the index.
    /// </summary>
    private static readonly Lazy<Mesh[]>[] Stages =
    [
        new(() => Props.PerStrain(Seedling)),
        new(() => Props.PerStrain((m, strain) => Leafy(m, strain, tiers: 4, leafLength: 0.34f))),
        new(() => Props.PerStrain(Bush)),
        new(() => Props.PerStrain(Flowering)),
    ];

    public static Mesh[] Buds { get; } =
        [.. Strains.All.Select(strain => ItemModels.Get(strain, CategoryType.raw_Drug))];

    /// <summary>
    /// A start belongs to the stage it opens: 0.19 gives stage 0, 0.2 gives stage 1, and 0.72 or
    /// more gives stage 3. A strain that StrainOrder does not hold has index -1, which is raised to
    /// 0, so it borrows the first strain's mesh.
    /// </summary>
    public static Mesh At(ItemType strain, float progress)
    {
        int stage = 0;
        while (stage < StageStarts.Length && progress >= StageStarts[stage])
        {
            stage++;
        }

        return Stages[stage].Value[Math.Max(StrainOrder.IndexOf(strain), 0)];
    }

    public static Color LeafColorOf(ItemType strain) => HabitOf(strain).Color;

    /// <summary>
    /// Leaflets should be odd and at least 3. Fan halves it in whole numbers and draws as many on
    /// both sides of a middle one, so 8 would come out as 9, and 1 would divide by zero.
    /// </summary>
    private static Habit HabitOf(ItemType strain) => strain switch
    {
        ItemType.drug2 => new(Color.Hex(0x86A832), Leaflets: 7, Breadth: 0.16f),
        ItemType.drug3 => new(Color.Hex(0x2F7446), Leaflets: 5, Breadth: 0.33f),
        ItemType.drug4 => new(Color.Hex(0x4FA58C), Leaflets: 9, Breadth: 0.15f),
        ItemType.drug5 => new(Color.Hex(0x4C7A26), Leaflets: 7, Breadth: 0.28f),
        _ => new(Color.Hex(0x388C38), Leaflets: 7, Breadth: 0.22f),
    };

    private static void Seedling(MeshBuilder m, ItemType strain)
    {
        Color color = LeafColorOf(strain).Shade(1.3f);
        var top = new Vector3(0.02f, 0.85f, 0);
        m.Tube([Vector3.Zero, new(-0.04f, 0.45f, 0), top], 0.028f, Palette.PaleLeaf);
        m.Leaf(top, top + new Vector3(-0.55f, 0.16f, -0.1f), 0.32f, color);
        m.Leaf(top, top + new Vector3(0.55f, 0.16f, 0.1f), 0.32f, color);
        m.Leaf(top, top + new Vector3(0.05f, 0.26f, -0.26f), 0.16f, color.Shade(1.15f));
        m.Leaf(top, top + new Vector3(-0.05f, 0.3f, 0.24f), 0.16f, color.Shade(1.15f));
    }

    /// <summary>A stem with pairs of leaves, each pair across the one below.</summary>
    private static void Leafy(MeshBuilder m, ItemType strain, int tiers, float leafLength)
    {
        m.Rod(Vector3.Zero, BudTips[0], 0.018f, StemColor(strain), endRadius: 0.007f);
        for (int i = 0; i < tiers * 2; i++)
        {
            // The first division is between integers, so both leaves of a pair get the same
            // height. With 4 tiers the pairs stand at 0.2, 0.43, 0.65 and 0.88. A single tier
            // would divide zero by zero.
            float rise = (i / 2 / (tiers - 1f) * 0.68f) + 0.2f;
            float size = 1.15f - (rise * 0.6f);
            // The two leaves of a pair face opposite ways, and the next pair turns by 97 degrees
            // rather than 90, so the third pair stands 14 degrees off the first instead of hiding
            // it.
            Fan(m, strain, Vector3.Up * rise, (i * 180) + (i / 2 * 97) + 20, leafLength * size, i);
        }
    }

    private static void Bush(MeshBuilder m, ItemType strain)
    {
        Leafy(m, strain, tiers: 6, leafLength: 0.27f);
        Vector3[] behind = [new(-0.22f, 0.55f, 0.22f), new(0.24f, 0.58f, 0.2f)];
        int leaf = 0;
        // The first tip is the top of the stem and needs no branch. The two tips behind fill out
        // the back and get leaves, but no flowers or buds, as they are not in BudTips.
        foreach (Vector3 tip in BudTips.Skip(1).Concat(behind))
        {
            var root = new Vector3(0, tip.Y * 0.42f, 0);
            // The elbow lies 78% of the way out but at 72% of the tip's height, so a branch first
            // spreads and then turns upwards.
            Vector3 elbow = (tip * 0.78f) with { Y = tip.Y * 0.72f };
            m.Tube([root, elbow, tip], 0.007f, StemColor(strain));
            Fan(m, strain, elbow, tip.Yaw + 15, 0.19f, leaf++);
            Fan(m, strain, tip, tip.Yaw + 75, 0.13f, leaf++);
            Fan(m, strain, tip, tip.Yaw - 75, 0.13f, leaf++);
        }
    }

    /// <summary>Small flowers, which the ripe buds later cover and which stay behind as stumps.</summary>
    private static void Flowering(MeshBuilder m, ItemType strain)
    {
        Bush(m, strain);
        Color color = Color.Lerp(Strains.ColorOf(strain), LeafColorOf(strain), 0.3f);
        foreach (Vector3 tip in BudTips)
        {
            m.Blob(tip + (Vector3.Up * 0.02f), new Vector3(0.02f, 0.032f, 0.02f), color);
        }
    }

    /// <summary>One leaf on its stalk: a hand of leaflets that droops a little.</summary>
    private static void Fan(MeshBuilder m, ItemType strain, Vector3 root, float yaw, float length, int seed)
    {
        // The seed varies tint, brightness and droop without chance: tint and droop repeat after 3
        // leaves and brightness after 4, so a combination returns after 12. The same plant
        // therefore comes out the same each time.
        Habit habit = HabitOf(strain);
        Color tinged = Color.Lerp(habit.Color, Strains.ColorOf(strain), seed % 3 * 0.05f);
        Color color = tinged.Shade(0.88f + (seed % 4 * 0.09f));
        var wrist = new Vector3(0, length * 0.3f, length * 0.45f);
        using MeshBuilder.Scope stalk = m.At(root, new Vector3(0, yaw, 0));
        // The stalk is drawn in the frame turned to the leaf's yaw. The blade's frame is then
        // opened inside it at the wrist, so the droop follows the stalk's direction.
        m.Rod(Vector3.Zero, wrist, 0.004f, StemColor(strain), sides: 3, capped: false);
        using MeshBuilder.Scope blade = m.At(wrist, new Vector3(18 + (seed % 3 * 11), 0, 0));
        int aside = habit.Leaflets / 2;
        for (int i = -aside; i <= aside; i++)
        {
            // This runs from 0 at the middle leaflet to 1 at the outermost. With 7 leaflets the
            // lengths fall from 1 through 0.94 and 0.78 to 0.5 of the full length, and the
            // outermost point 95 degrees aside, slightly backwards.
            float outward = Math.Abs(i) / (float)aside;
            float reach = length * (1 - (0.5f * outward * outward));
            Vector3 tip = Quaternion.Euler(outward * 8, i * 95f / aside, 0).Rotate(Vector3.Forward * reach);
            m.Leaf(Vector3.Zero, tip, reach * habit.Breadth, color);
        }
    }

    private static Color StemColor(ItemType strain) => Color.Lerp(LeafColorOf(strain), Palette.PaleLeaf, 0.35f);

    /// <summary>A strain's leaves; the breadth of a leaflet is a share of its length.</summary>
    private readonly record struct Habit(Color Color, int Leaflets, float Breadth);
}
