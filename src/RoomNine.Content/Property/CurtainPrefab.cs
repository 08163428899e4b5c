/*
 * Builds a rail and two copies of one pleated cloth, and leaves opening and closing to
 * CurtainController, which is given a scale for each state. The meshes are made once and shared by
 * every window. One selectable area covers both halves, so they are worked together.
 */
namespace RoomNine.Content;

/// <summary>A rail with a curtain on either side of a window.</summary>
public static class CurtainPrefab
{
    private const float HalfWidth = (TownPlan.WindowWidth / 2) + 0.2f;
    private const float RailHeight = TownPlan.WindowSill + TownPlan.WindowHeight + 0.22f;
    private const float Drop = 1.62f;
    private const float FromWall = 0.15f;
    private const int Folds = 10;

    private static readonly Mesh Rail = MeshBuilder.Make(m =>
    {
        // Each pass draws half of the rail, from the wall out and round to x = 0, where the halves
        // meet.
        foreach (float x in (float[])[-HalfWidth - 0.06f, HalfWidth + 0.06f])
        {
            m.Tube(
                [new(x, RailHeight, 0), new(x, RailHeight, FromWall), new(0, RailHeight, FromWall)],
                0.016f,
                Palette.DarkWood);
            m.Sphere(new Vector3(x, RailHeight, FromWall), 0.04f, Palette.Brass, sides: 6, bands: 4);
        }
    });

    // It hangs from its outer end, so that squeezing it gathers it there.
    private static readonly Mesh Cloth = MeshBuilder.Make(m =>
    {
        // Creases alternate 0.035 behind and in front of the rail's line, and neighbouring bands
        // share them, so the pleats have no gaps.
        Vector3 Crease(int i, float y) => new(HalfWidth * i / Folds, y, i % 2 == 0 ? -0.035f : 0.035f);
        void Band(int i, float top, float bottom, Color color) =>
            m.Sheet(
                [Crease(i, bottom), Crease(i, top), Crease(i + 1, top), Crease(i + 1, bottom)],
                color.Shade(i % 2 == 0 ? 1 : 0.86f));

        for (int i = 0; i < Folds; i++)
        {
            // Heights are measured from the rail: the cloth starts 0.03 above it, the cream stripe
            // runs from -1.38 to -1.48 and the hem is at -1.62.
            Band(i, 0.03f, 0.24f - Drop, Palette.Coral);
            Band(i, 0.24f - Drop, 0.14f - Drop, Palette.Cream);
            Band(i, 0.14f - Drop, -Drop, Palette.Coral);
        }
    });

    public static CurtainController Build(Spot window)
    {
        Node node = window.Place("Curtains");
        node.Add(new MeshRenderer { Mesh = Rail });
        // Only x is scaled: an open half shrinks to a fifth of its width, towards its outer end.
        CurtainController curtains = node.Add(new CurtainController
        {
            curtains = [node.Add(Half(-1)), node.Add(Half(1))],
            openScale = new Vector3(0.2f, 1, 1),
            closedScale = Vector3.One,
        });

        var area = Bounds.Around(
            new Vector3(0, RailHeight - (Drop / 2), FromWall / 2), new Vector3(2 * HalfWidth, Drop, FromWall));
        node.MakeSelectable(InteractionType.curtains, area).Does(curtains.InteractWithCurtain, curtains.ActivePrompt);
        return curtains;
    }

    private static Node Half(float side)
    {
        // The cloth extends along +x from its origin, so the right half is turned 180 degrees to
        // run inwards from its end of the rail and meet the left one at the middle.
        var half = new Node("Curtain")
        {
            LocalPosition = new Vector3(side * HalfWidth, RailHeight, FromWall),
            LocalEulerAngles = new Vector3(0, side > 0 ? 180 : 0, 0),
        };
        half.Add(new MeshRenderer { Mesh = Cloth });
        return half;
    }
}
