namespace RoomNine.Content;

/// <summary>Small things that people hold, each modelled in the space of the hand's bone.</summary>
public static class HandProps
{
    /// <summary>
    /// Where the cigarette's lit end is. It lies between the fingers and points out of the back of the hand.
    /// </summary>
    public static readonly Vector3 Ember = new(0.06f, -0.13f, 0.02f);

    public static readonly Mesh Cigarette = MeshBuilder.Make(m =>
    {
        m.Rod(Ember with { X = -0.045f }, Ember, 0.0055f, Palette.White, endRadius: 0.008f, sides: 5);
        m.Sphere(Ember, 0.009f, Palette.Orange, Surface.Emissive, sides: 5, bands: 3);
    });

    // The rest are for the left hand, whose palm faces +x; when it is held out, +z is up.
    public static readonly Mesh Coffee = MeshBuilder.Make(m =>
    {
        using (m.At(new Vector3(0.05f, -0.075f, -0.055f), new Vector3(90, 0, 0)))
        {
            m.Cylinder(Vector3.Zero, 0.03f, 0.13f, Palette.White, topRadius: 0.042f);
            m.Cylinder(new(0, 0.04f, 0), 0.036f, 0.05f, Palette.Cardboard, topRadius: 0.041f, capped: false);
            m.Cylinder(new(0, 0.13f, 0), 0.045f, 0.014f, Palette.DarkWood, topRadius: 0.036f);
        }
    });

    public static readonly Mesh Doughnut = MeshBuilder.Make(m =>
    {
        using (m.At(new Vector3(0.035f, -0.1f, 0.055f)))
        {
            m.Torus(Vector3.Zero, 0.04f, 0.036f, Palette.PaleWood, sides: 8);
            m.Torus(new(0, -0.008f, 0), 0.04f, 0.03f, Palette.Pink, sides: 8);
        }
    });

    public static readonly Mesh Radio = MeshBuilder.Make(m =>
    {
        m.Box(new(0.04f, -0.075f, 0.02f), new(0.04f, 0.055f, 0.13f), Palette.Charcoal);
        m.Rod(new(0.04f, -0.09f, 0.08f), new(0.04f, -0.09f, 0.17f), 0.006f, Palette.Black, sides: 4);
        m.Box(new(0.04f, -0.06f, 0.09f), new(0.012f), Palette.Red, Surface.Emissive);
    });

    /// <summary>
    /// Takes a prop modelled in the space of the hand into that of the fingers, which close round it as they grip.
    /// </summary>
    public static readonly Vector3 FromKnuckles = Skeleton.RestOf(Joint.Hand) - Skeleton.RestOf(Joint.Fingers);

    /// <summary>For the right hand's fingers, one cuff hooked on them.</summary>
    public static readonly Mesh Handcuffs = MeshBuilder.Make(m =>
    {
        m.Torus(new(-0.03f, -0.11f, -0.03f), 0.036f, 0.012f, Palette.Silver, sides: 8);
        m.Rod(new(-0.03f, -0.11f, -0.066f), new(-0.03f, -0.11f, -0.11f), 0.004f, Palette.Steel, sides: 4);
        m.Torus(new(-0.03f, -0.11f, -0.146f), 0.036f, 0.012f, Palette.Silver, sides: 8);
    });
}
