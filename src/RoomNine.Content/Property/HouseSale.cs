/*
 * Builds the two places where the house is offered for sale: a dialog with picture, pitch, price
 * and buy button, and a board that stands outdoors. BuildPanel has to run first, because
 * BuildBoard wires the board's interaction to the panel it returns. Both take the price from
 * PriceText, so they show the same figure. The texts are set once while building.
 */
namespace RoomNine.Content;

/// <summary>The board in front of the house, and the panel that it opens.</summary>
public static class HouseSale
{
    /// <summary>From the board to the far side of the pavement, with a step to spare.</summary>
    private const float BoardReach = 5;

    /// <summary>
    /// The sign spans y 1.0 to 1.9 and the arm's underside is at 1.985, so the two rods, from 1.88
    /// to 2, run a little into both and leave no gap. The red band is 0.056 deep against the sign's
    /// 0.05, which puts it 0.003 proud on either face.
    /// </summary>
    private static readonly Mesh Board = MeshBuilder.Make(m =>
    {
        m.Box(new(0.72f, 1.1f, 0), new(0.1f, 2.2f, 0.1f), Palette.White);
        m.Box(new(0.05f, 2.03f, 0), new(1.6f, 0.09f, 0.09f), Palette.White);
        m.Sphere(new Vector3(0.72f, 2.25f, 0), 0.075f, Palette.White, sides: 6, bands: 4);
        m.BevelBox(new(-0.05f, 1.45f, 0), new(1.26f, 0.9f, 0.05f), 0.015f, Palette.White);
        m.Box(new(-0.05f, 1.63f, 0), new(1.16f, 0.44f, 0.056f), Palette.Red);
        m.Rod(new(-0.5f, 1.88f, 0), new(-0.5f, 2, 0), 0.012f, Palette.Steel, sides: 4);
        m.Rod(new(0.4f, 1.88f, 0), new(0.4f, 2, 0), 0.012f, Palette.Steel, sides: 4);
    });

    /// <summary>
    /// Later shapes paint over earlier ones, so the order matters: the roof, from y 56 to 138,
    /// hides the top of the walls, which begin at 130, and the foot of the chimney. The ground
    /// paths repeat the backdrop's corner radius of 22 to keep within its rounded corners.
    /// </summary>
    private static readonly Sprite Picture = Sprite.FromSvg(700, 300, """
        <rect width='700' height='300' rx='22' fill='#8cc8f5'/>
        <circle cx='610' cy='62' r='36' fill='#ffe38a'/>
        <path d='M0 215Q150 140 330 200T700 190V278a22 22 0 0 1-22 22H22A22 22 0 0 1 0 278z' fill='#93c98a'/>
        <path d='M0 250H700v28a22 22 0 0 1-22 22H22A22 22 0 0 1 0 278z' fill='#6fae48'/>
        <path d='M96 258v-70h14v70zM588 258v-60h12v60z' fill='#6f4c34'/>
        <circle cx='103' cy='160' r='52' fill='#4f9d3a'/><circle cx='594' cy='176' r='40' fill='#e8a133'/>
        <path d='M420 40h32v70h-32z' fill='#8e4536'/><path d='M205 130h290v128H205z' fill='#f3e5c4'/>
        <path d='M178 138 250 56h200l72 82z' fill='#b4503a'/>
        <path d='M226 156h70v60h-70zM404 156h70v60h-70zM322 164h56v94h-56z' fill='#fff'/>
        <path d='M232 162h26v48h-26zm32 0h26v48h-26zM410 162h26v48h-26zm32 0h26v48h-26z' fill='#6d93ae'/>
        <path d='M328 170h44v88h-44z' fill='#3575cc'/><circle cx='364' cy='218' r='3.5' fill='#f6c443'/>
        <path d='M324 258h52l18 42h-88z' fill='#d6cfc2'/>
        """);

    /// <summary>
    /// N0 groups the thousands and drops decimals by the current culture: 12500 reads $12,500 in
    /// English.
    /// </summary>
    private static string PriceText => $"${PurchaseProperty.Price:N0}";

    public static PurchaseProperty BuildPanel()
    {
        // The close action looks up UiManager.instance only when it runs, so the manager need not
        // exist while the panel is being built.
        var dialog =
            new Dialog("HouseSale", "House_Title", 820, 800, () => UiManager.instance.purchaseProperty.ClosePanel());
        PurchaseProperty panel = dialog.Add(new PurchaseProperty { type = PanelType.PropertyPurchase });
        dialog.CloseButton!.OnClick(() => SoundsManager.Instance.PlayTap());
        Row price = Ui.Price(Icons.Cash, Theme.CashText, Theme.TitleSize, out Label figure);
        figure.Text = PriceText;
        // The picture is 300 high, so the pitch at -324 starts 24 below it.
        dialog.Body.With(
            new Image("Picture") { Sprite = Picture }.Sized(700, 300).At(Anchor.Top),
            Ui.Text("House_Pitch").Paragraph(700).At(Anchor.Top, 0, -324),
            price.At(Anchor.Bottom, 0, 112),
            Controls.Button("Buy", "UI_Buy", Theme.Green, 360).At(Anchor.Bottom).OnClick(panel.OnClickPurchase));
        return panel;
    }

    public static Node BuildBoard(Spot spot, PurchaseProperty panel)
    {
        Node node = spot.Place("For-sale board");
        node.Add(new MeshRenderer { Mesh = Board });
        node.Add(Lettering(side: 1));
        node.Add(Lettering(side: -1));
        Interaction interaction = node.MakeSelectable(InteractionType.PropertyPurchase, Board.Bounds)
            .Does(panel.OnInteract, panel.ActivePrompt);

        // It stands back on the grass, so it must answer from anywhere on the pavement in front of it.
        interaction.reach = BoardReach;
        node.Add(new RoomMouseDownInteraction());
        return node;
    }

    /// <summary>
    /// The red band's face is 0.028 from the middle of the board, so 0.034 holds the text 0.006 in
    /// front of it. Text is read from its -z side, which is why the +z side is turned by 180.
    /// </summary>
    private static WorldCanvas Lettering(float side) => new WorldCanvas
    {
        LocalPosition = new Vector3(-0.05f, 1.45f, side * 0.034f),
        LocalEulerAngles = new Vector3(0, side > 0 ? 180 : 0, 0),
        DrawDistance = 50,
        ClearOfTop = 0,
    }.With(
        Ui.Text("House_ForSale", 120).Sized(540, 190).At(Anchor.Center, 0, 90),
        Ui.Literal(PriceText, 130, Palette.Navy).At(Anchor.Center, 0, -118));
}
