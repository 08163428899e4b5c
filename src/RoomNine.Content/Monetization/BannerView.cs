namespace RoomNine.Content;

/// <summary>The banner advert. It takes no clicks, and sits in a gap between the controls.</summary>
internal sealed class BannerView : Image
{
    private readonly Image picture = Ui.Icon(null, 60).At(Anchor.Left, 10, 0);
    private readonly Label business = Ui.Literal("", 24).Inset(78, 4, 10, 42).Aligned(Align.Left);
    private readonly Label slogan = Ui.Text("Ad_Label", 17).Inset(78, 32, 10, 4).Aligned(Align.Left);

    public BannerView()
        : base("Banner")
    {
        Sprite = Skins.Rounded(12);
        Size = new Vector2(480, 75);
        Active = false;
        this.With(picture, business, slogan);
    }

    public void Show(Advertiser advertiser, BannerPosition position)
    {
        if (position == BannerPosition.Top)
        {
            // Under the money: the middle belongs to the button that ends the day.
            this.At(Anchor.TopRight, -120, -112);
        }
        else
        {
            this.At(Anchor.Bottom, 0, 164);
        }

        Color = advertiser.Color;
        picture.Sprite = advertiser.Picture;
        business.Text = advertiser.Name;
        Active = true;
        slogan.Localized.SetTerm(advertiser.SloganTerm);
    }
}
