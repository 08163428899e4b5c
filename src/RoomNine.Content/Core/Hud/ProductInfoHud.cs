/*
 * Builds a hidden card with a picture, a name and a count, and gives them to a ProductInfo on the
 * group around it. The card has its own animation, which calls back into that ProductInfo as it
 * starts and ends.
 */
namespace RoomNine.Content;

/// <summary>The card that says what is in a delivery box.</summary>
internal static class ProductInfoHud
{
    private const float GrowSeconds = 0.2f;

    public static ProductInfo Build()
    {
        // Starts without a sprite, since the picture depends on the product shown.
        Image picture = Ui.Icon(null, 88);
        Label name = Ui.Literal("").Sized(300, 40).Aligned(Align.Left).At(Anchor.Left, 128, 20);
        Label count = Ui.Text("Hud_Quantity", Theme.SmallSize, Theme.MutedText)
            .Sized(300, 32).Aligned(Align.Left).At(Anchor.Left, 128, -20);
        Image card = Ui.Plate("Card", Skins.Panel, 450, 124).At(Anchor.Center, 0, 130).Hidden()
            .With(Ui.Well("Picture", 100, 100).At(Anchor.Left, 12).With(picture), name, count);

        ProductInfo info = Ui.Group("ProductInfo").With(card).Add(new ProductInfo
        {
            productImage = picture,
            productName = name,
            productCount = count.Localized,
            ProductInfo_ = card,
        });
        // Added after info exists because the events call its methods. AnimationStart runs at 0 s;
        // at 0.2 s, with the card at full size, come AnimationComplete and then CloseAnimator.
        card.Add(new Animator().State("Grow", new AnimationClip(GrowSeconds)
            .Scale(card, (0, new Vector3(0.1f)), (GrowSeconds, Vector3.One))
            .Event(0, info.AnimationStart)
            .Event(GrowSeconds, info.AnimationComplete)
            .Event(GrowSeconds, () => card.Get<DisableAnimator>()!.CloseAnimator())));
        card.Add(new DisableAnimator());
        return info;
    }
}
