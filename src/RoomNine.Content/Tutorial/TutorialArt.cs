/*
 * Holds the tutorial's drawn art and matches it to the steps. The portraits share one SVG and
 * differ only in the mouth that is put into it. Steps goes through the TutorialState values and
 * pairs each with a portrait and with the icon that IconOf picks, which is either a ready sprite
 * or an item's picture painted to the same size.
 */
namespace RoomNine.Content;

/// <summary>The instructor's portraits, the steps' icons and the arrow.</summary>
internal static class TutorialArt
{
    private const float IconSize = 64;

    /// <summary>
    /// The mouth is drawn in the portrait's own 120 unit space. Both mouths run from x 51 to 69,
    /// centred under the face at 60, so a new one should keep to that place.
    /// </summary>
    public static Sprite Talking { get; } = Portrait("""
        <path d='M51 77q9 3 18 0-1 10-9 10t-9-10z' fill='#8c2f36'/><path d='M53 78q7 2 14 0l-1 3H54z' fill='#fff'/>
        """);

    public static Sprite Smiling { get; } = Portrait("""
        <path d='M51 78q9 8 18 0' fill='none' stroke='#a5393f' stroke-width='3' stroke-linecap='round'/>
        """);

    /// <summary>A mouse with its right button held.</summary>
    public static Sprite Mouse { get; } = Icons.Coloured("""
        <rect x='15' y='5' width='34' height='54' rx='17' fill='#fff'/>
        <path d='M32 5a17 17 0 0 1 17 17v7H32z' fill='#ffb92e'/>
        <g fill='none' stroke='#141a2e' stroke-width='2.5'><rect x='15' y='5' width='34' height='54' rx='17'/>
        <path d='M32 5V29M15 29H49'/></g>
        """);

    public static Sprite Keys { get; } = Icons.Coloured("""
        <g fill='#fff' stroke='#141a2e' stroke-width='2'><rect x='22' y='11' width='20' height='20' rx='4'/>
        <rect x='1' y='32' width='20' height='20' rx='4'/><rect x='22' y='32' width='20' height='20' rx='4'/>
        <rect x='43' y='32' width='20' height='20' rx='4'/></g>
        <path d='M32 16l5 8H27zM6 42l8-5V47zM32 47l5-8H27zM58 42l-8-5V47z' fill='#141a2e'/>
        """);

    /// <summary>Points down at its origin, and looks the same from every side.</summary>
    public static Mesh Arrow { get; } = MeshBuilder.Make(m =>
    {
        // The narrow end is at the origin and widens to 0.2 at a height of 0.26, where the shaft
        // begins. Placing the node therefore places the tip, and the whole arrow stands 0.5 high.
        m.Cylinder(Vector3.Zero, 0.01f, 0.26f, Color.Hex(0xFFC828), Surface.Emissive, topRadius: 0.2f, sides: 4);
        m.Cylinder(new Vector3(0, 0.26f, 0), 0.085f, 0.24f, Color.Hex(0xFF9E1B), Surface.Emissive, sides: 4);
    });

    /// <summary>The pictures for every step, in the steps' order.</summary>
    public static TutorialSteps[] Steps() =>
    [
        .. Enum.GetValues<TutorialState>().Where(step => step != TutorialState.none).Select(step =>
            new TutorialSteps(step, (int)step % 2 == 0 ? Talking : Smiling, IconOf(step), Vector2.One)),
    ];

    /// <summary>An item's picture at the size of the flat icons.</summary>
    public static Sprite ItemIcon(ItemType type, CategoryType category) => Sprite.Paint(
        IconSize,
        IconSize,
        canvas => ItemIcons.Pocket(type, category).Draw(canvas, new SkiaSharp.SKRect(0, 0, IconSize, IconSize)));

    /// <summary>
    /// Steps about the same object share a picture. A state that is not listed falls through to the
    /// star without any error, so a new step needs its own arm here if it should show something
    /// else.
    /// </summary>
    private static Sprite IconOf(TutorialState step) => step switch
    {
        TutorialState.lookAround => Mouse,
        TutorialState.moveAround => Keys,
        TutorialState.FindBruce or TutorialState.InitiateBruceConv or TutorialState.PointTowardsBruce => Icons.Chat,
        TutorialState.DrugCollected or TutorialState.packingStation =>
            ItemIcon(ItemType.drug1, CategoryType.packed_Drug),
        TutorialState.dealWithFirstCustomer or TutorialState.dealWithCustomer => Icons.Cash,
        TutorialState.OrderSupplier => Icons.Phone,
        TutorialState.DeadDropIntro or TutorialState.collectSeed or TutorialState.PickSeed or TutorialState.AdSeed =>
            ItemIcon(ItemType.drug1, CategoryType.seed),
        TutorialState.VisitHardwareStore => Icons.Wrench,
        TutorialState.PurchaseSoil or TutorialState.pickSoil or TutorialState.AddSoil =>
            ItemIcon(ItemType.soil_normal, CategoryType.soil),
        TutorialState.OpenDoor => Icons.Home,
        TutorialState.rackInteraction => ItemIcon(ItemType.smallRack, CategoryType.storage),
        TutorialState.pickWater or TutorialState.FillWater or TutorialState.adWater =>
            ItemIcon(ItemType.waterCan, CategoryType.equipment),
        TutorialState.weedGrow => Icons.Clock,
        TutorialState.pickCutter or TutorialState.cutWeed => ItemIcon(ItemType.cutter_Normal, CategoryType.equipment),
        _ => Icons.Star,
    };

    /// <summary>
    /// Later shapes cover earlier ones, so the order matters: hair behind, then clothes, neck,
    /// face, fringe and features, with the mouth last inside the clipped disc. The white ring is
    /// outside that group and spans radius 55 to 59, which hides the clip's edge at 56. In this
    /// interpolated string a brace starts an expression, so plain SVG added here must not contain
    /// one.
    /// </summary>
    private static Sprite Portrait(string mouth) => Sprite.FromSvg(120, 120, $"""
        <clipPath id='disc'><circle cx='60' cy='60' r='56'/></clipPath>
        <g clip-path='url(#disc)'>
        <rect width='120' height='120' fill='#3aa7b8'/><circle cx='60' cy='56' r='44' fill='#58c2cf'/>
        <circle cx='60' cy='17' r='13' fill='#7a3420'/><path d='M27 60Q24 20 60 20T93 60q2 22-9 30H36q-11-8-9-30z'
        fill='#7a3420'/>
        <path d='M16 124q2-24 34-27H70q32 3 34 27z' fill='#e2504a'/>
        <path d='M51 84H69V98L60 110 51 98z' fill='#dc9c70'/>
        <path d='M50 95 60 110 50 114 42 99zM70 95 60 110 70 114 78 99z' fill='#fff4dc'/>
        <path d='M35 54q0-24 25-24t25 24v10Q84 92 60 93 36 92 35 64z' fill='#f2b98c'/>
        <path d='M33 58Q30 24 60 24T87 58Q78 50 73 37 58 51 33 58z' fill='#93432a'/>
        <g fill='#fff'><ellipse cx='49' cy='62' rx='5.5' ry='5'/><ellipse cx='71' cy='62' rx='5.5' ry='5'/></g>
        <g fill='#2b3a3f'><circle cx='50' cy='62' r='3.3'/><circle cx='72' cy='62' r='3.3'/></g>
        <g fill='#fff'><circle cx='51' cy='60.8' r='1'/><circle cx='73' cy='60.8' r='1'/></g>
        <g fill='none' stroke-linecap='round'>
        <path d='M42 60q7-6 13 0M65 60q6-6 13 0' stroke='#3b2018' stroke-width='2'/>
        <path d='M66 52q6-3 11 1' stroke='#6b2e1c' stroke-width='2.2'/>
        <path d='M60 66q3 6-1 7' stroke='#d08c60' stroke-width='2'/></g>
        <g fill='#ee8f7c' opacity='0.55'><circle cx='43' cy='73' r='4.5'/><circle cx='77' cy='73' r='4.5'/></g>
        <g fill='none' stroke='#ffd04a' stroke-width='2'>
        <circle cx='33' cy='76' r='4.5'/><circle cx='87' cy='76' r='4.5'/></g>
        {mouth}</g>
        <circle cx='60' cy='60' r='57' fill='none' stroke='#fff' stroke-width='4'/>
        """);
}
