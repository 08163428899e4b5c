/*
 * Photographs the cast standing in rows in an empty studio, with no game running. Visit chooses
 * who stands in a row, which moments they show and how they are turned, and LineUp builds a new
 * scene for that row, takes one picture and disposes of it. The tables pair an act with the second
 * at which it is frozen.
 */
namespace RoomNine.Playtest;

/// <summary>The whole cast, from head to foot and face by face, and a moment of every act.</summary>
public sealed class PeopleStops : ITourStops
{
    private static readonly Look[] Others = [.. Cast.Officers, Cast.Bruce, Cast.HardwareKeeper, Cast.GunsmithKeeper];

    private static readonly (Act Act, float Time)[] Standing =
    [
        (Gestures.Idle, 0), (Gestures.ShakeHands, 0.8f), (Gestures.Smoke, 2.8f), (Gestures.Refuse, 0.3f),
        (Gestures.LeaveDeal, 0.4f), (Gestures.Offer, 0), (Gestures.Arrest, 0),
    ];

    private static readonly (Act Act, float Time)[] Moving =
    [
        (Gaits.Walk, 0), (Gaits.Walk, 0.25f), (Gaits.Patrol, 0.6f), (Gaits.Chase, 0), (Gaits.Chase, 0.2f),
        (Gaits.Flee, 0.5f),
    ];

    private static readonly (Act Act, float Time)[] Falling =
    [
        (Gestures.FallForward, 0.35f), (Gestures.FallForward, 2),
        (Gestures.FallBackward, 0.35f), (Gestures.FallBackward, 2),
    ];

    public string Name => "people";

    public void Visit(Photographer photographer)
    {
        (string, Look[])[] groups = [("women", Cast.Women), ("men", Cast.Men), ("others", Others)];
        foreach ((string name, Look[] looks) in groups)
        {
            LineUp(photographer, name, looks, [(Gestures.Idle, 0)], spacing: 0.75f);
            LineUp(photographer, $"{name}-backs", looks, [(Gestures.Idle, 5)], spacing: 0.75f, yaw: 40);
        }

        // The groups are joined before they are cut into threes, so a picture can mix two groups
        // and the last can hold fewer than three faces.
        foreach ((int number, Look[] looks) in Cast.Women.Concat(Cast.Men).Concat(Others).Chunk(3).Index())
        {
            LineUp(photographer, $"faces-{number + 1}", looks, [(Gestures.Idle, 5)], spacing: 0.55f, height: 1.5f);
        }

        // The slice gives one man to each moment, and throws if the cast has fewer men than the
        // table has entries.
        LineUp(photographer, "gestures", Cast.Men[..Standing.Length], Standing, spacing: 0.85f, yaw: 165);
        LineUp(photographer, "gaits", Cast.Women[..Moving.Length], Moving, spacing: 1, yaw: 110);
        LineUp(photographer, "falls", Cast.Men[..Falling.Length], Falling, spacing: 2, yaw: 130);
    }

    private static void LineUp(
        Photographer photographer,
        string name,
        Look[] looks,
        (Act Act, float Time)[] moments,
        float spacing,
        float yaw = 180,
        float height = 0.95f)
    {
        const float FieldOfView = 24;
        const float WidthPerMetre = 0.74f;
        using Scene scene = Studio.Open();
        // At 24 degrees high and 16:9 a view is about 0.756 m wide per metre of distance; 0.74
        // leaves a little margin. Three faces 0.55 m apart put the eye 1.65 / 0.74 = 2.23 m back.
        var eye = new Vector3(0, 1.6f, -looks.Length * spacing / WidthPerMetre);
        scene.Root.Add(new Node { LocalPosition = eye }).Add(new Camera());
        foreach ((int i, Look look) in looks.Index())
        {
            (Act act, float time) = moments[i % moments.Length];
            // Centres the row on x = 0: four looks 2 m apart stand at -3, -1, 1 and 3. A yaw of
            // 180 faces the eye, which is on the -z side.
            var spot = new Spot((i - ((looks.Length - 1) / 2f)) * spacing, 0, yaw);
            // The new act ignores the time it is given, so the step below cannot move the figure
            // on from its chosen moment.
            scene.Root.Add(Figure.Standing("Model", look, spot, new Act(_ => act.PoseAt(time))));
        }

        scene.Step(0.25f);
        photographer.Shoot(name, scene, eye, Vector3.Up * height, FieldOfView);
    }
}
