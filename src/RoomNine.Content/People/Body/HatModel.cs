/*
 * Builds the hat that a look wears, with heights counted from the head joint. Add chooses the
 * shapes by style: Crown makes the cloth body from a profile of heights and radii, and Peak puts a
 * stiff brim in front of it. PersonModel calls Add inside the head's scaled scope, and the shapes
 * follow the head bone.
 */
namespace RoomNine.Content;

/// <summary>Hats, measured from the top of the neck.</summary>
internal static class HatModel
{
    private const int Sides = 12;

    public static void Add(Sculptor s, Look look)
    {
        (Headwear style, Color color) = look.Hat;
        switch (style)
        {
            case Headwear.Cap or Headwear.BackwardsCap:
                Crown(s, color, color, (0.208f, 0.14f), (0.265f, 0.13f), (0.312f, 0.08f), (0.324f, 0));
                // Only the peak turns for a backwards cap. The crown reaches further back (1.07)
                // than forwards (1.02), so it has to keep facing the front.
                using (s.At(Vector3.Zero, new Vector3(0, style == Headwear.Cap ? 0 : 180, 0)))
                {
                    Peak(s, color.Shade(0.8f), 0.235f);
                }

                break;
            case Headwear.Beanie:
                Crown(
                    s,
                    color.Shade(0.85f),
                    color,
                    (0.204f, 0.144f),
                    (0.25f, 0.143f),
                    (0.252f, 0.13f),
                    (0.31f, 0.098f),
                    (0.338f, 0));
                s.On(Joint.Head).Blob(new(0, 0.35f, 0), new(0.03f), Palette.Cream);
                break;
            case Headwear.Trilby:
                Crown(s, color, color, (0.214f, 0.19f), (0.222f, 0.192f), (0.226f, 0.13f));
                // This starts at radius 0.136, outside the brim's inner edge of 0.13, so no gap
                // opens between them. The last point drops from 0.335 to 0.322, which dents the
                // top.
                Crown(s, Palette.Crimson, color, (0.222f, 0.136f), (0.258f, 0.131f), (0.335f, 0.108f), (0.322f, 0));
                break;
            case Headwear.PoliceCap:
                Crown(
                    s,
                    Palette.Black,
                    color,
                    (0.21f, 0.139f),
                    (0.25f, 0.136f),
                    (0.29f, 0.168f),
                    (0.305f, 0.16f),
                    (0.322f, 0));
                Peak(s, Palette.Black, 0.205f);
                s.On(Joint.Head).Sphere(
                    new(0, 0.266f, 0.156f), new Vector3(0.022f, 0.027f, 0.012f), Palette.Gold, sides: 5, bands: 3);
                break;
        }
    }

    /// <summary>Closed underneath. The band is its lowest stretch.</summary>
    private static void Crown(Sculptor s, Color band, Color cloth, params (float Y, float Radius)[] profile)
    {
        (float Y, float Radius)[] closed = [(profile[0].Y, 0.08f), .. profile];
        var crown = new Form(
            2.4f, Array.ConvertAll(closed, at => new Section(at.Y, at.Radius, at.Radius * 1.02f, at.Radius * 1.07f)));
        // Paint is given a face's middle height. On the beanie the underside is at 0.204 and the
        // first wall at 0.227, both below 0.25, so they take the band's colour; the next row, at
        // 0.251, is cloth.
        s.Skin(crown, Sides, (y, _) => y < profile[1].Y ? band : cloth);
    }

    private static void Peak(Sculptor s, Color color, float reach)
    {
        Vector2[] outline =
        [
            new(-0.125f, 0.07f), new(-0.11f, reach - 0.04f), new(-0.05f, reach),
            new(0.05f, reach), new(0.11f, reach - 0.04f), new(0.125f, 0.07f),
        ];
        // A quarter turn would lay the outline level and forwards; the further 10 degrees tip its
        // front edge down.
        using (s.At(new Vector3(0, 0.243f, 0), new Vector3(100, 0, 0)))
        {
            s.On(Joint.Head).Extrude(Vector3.Zero, outline, 0.012f, color);
        }
    }
}
