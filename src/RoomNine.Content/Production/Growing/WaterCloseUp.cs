/*
 * Builds the can as hidden nested nodes (pivot, model, shower) and puts two components on the
 * outer one, CanMotion and WaterCan, which share the shower node, while only CanMotion gets the
 * gauge's level.
 */
namespace RoomNine.Content;

/// <summary>The watering can over the pot, with a gauge of the tent's water.</summary>
public static class WaterCloseUp
{
    public static WaterCan Build(Node workspace)
    {
        Node can = workspace.HiddenChild("Watering can");
        can.TapArea(new Vector3(-0.05f, 0, 0), new Vector3(0.56f, 0.42f, 0.26f));
        Node pivot = can.Child("Pivot");
        // The model hangs 0.11 below the pivot, so turning the pivot swings the can about a point
        // above the model's origin, and the shower, a child of the model, tilts with it.
        Node model = pivot.Child("Model", Vector3.Up * -0.11f);
        model.Show(ItemModels.Get(ItemType.waterCan, CategoryType.equipment));

        Node shower = model.HiddenChild("Shower");
        shower.Stream(SupplyModels.CanSpout, new Vector3(-1, 0.9f, 0), new ParticleEmitter
        {
            Colors = Props.WaterColors,
            Rate = 380,
            Size = 0.012f,
            Speed = 0.42f,
            Spread = 26,
            Radius = 0.022f,
            Gravity = 4.5f,
            Life = 0.42f,
        });

        Image gauge = Props.Gauge("Water", Icons.Drop, Theme.Blue, 520, out Image level).At(Anchor.Bottom, 0, 132);
        can.Sign(gauge).Active = true;
        can.Add(new CanMotion { Pivot = pivot, Shower = shower, Level = level });
        return can.Add(new WaterCan
        {
            poringTransformData = new TransformData(new(0.38f, 0.76f, -0.16f), new(0, 18, 0), Vector3.One),
            particles = shower,
            pourTutorial = can.TapHint(Vector3.Zero),
            watercanOutline = model.Highlight(),
        });
    }
}
