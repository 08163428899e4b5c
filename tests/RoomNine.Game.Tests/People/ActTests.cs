using System.Reflection;

namespace RoomNine.Game.Tests;

public sealed class ActTests
{
    private const float Frame = 1 / 60f;
    private const float SecondsInEach = 0.7f;

    /// <summary>Far faster than any hand moves in a run or a fall; only a pose that jumps gets there.</summary>
    private const float FastestJoint = 20;

    /// <summary>
    /// Radians a second: a limb flung through a half turn in a fifth of a second peaks near 25. An elbow that
    /// whips round, as it did when a walker threw up his hands to flee, turned at 75 to 90.
    /// </summary>
    private const float FastestTurn = 50;

    private static readonly (Joint Top, Joint End)[] Limbs =
    [
        (Joint.UpperArm, Joint.Forearm), (Joint.Forearm, Joint.Hand), (Joint.Thigh, Joint.Shin), (Joint.Shin, Joint.Foot),
        (Joint.LeftUpperArm, Joint.LeftForearm), (Joint.LeftForearm, Joint.LeftHand), (Joint.LeftThigh, Joint.LeftShin),
        (Joint.LeftShin, Joint.LeftFoot),
    ];

    [Fact]
    public void APersonGoesFromEveryActToEveryOtherWithoutASnap()
    {
        using var scene = new Scene(new SceneOptions());
        scene.Root.Add(new Node { LocalPosition = new Vector3(0, 1.6f, -2) }).Add(new Camera());
        Act[] acts = [.. AllActs()];

        // Nobody gets up again after a fall.
        Act[] standing = [.. acts.Where(act => act != Gestures.FallForward && act != Gestures.FallBackward)];
        foreach ((Act from, Act to) in standing.SelectMany(from => acts.Select(to => (from, to))))
        {
            Act shown = from;
            var figure = new Figure(Cast.Women[0]);
            figure.Perform(() => shown);
            scene.Root.Add(figure.Node);
            scene.Step(Frame);
            Vector3[] before = Joints(figure);
            foreach (Act act in (Act[])[from, to])
            {
                shown = act;
                for (float time = 0; time < SecondsInEach; time += Frame)
                {
                    scene.Step(Frame);
                    Vector3[] now = Joints(figure);
                    float fastest = now.Zip(before, Vector3.Distance).Max() / Frame;
                    float turn = Limbs.Max(limb => Turning(before, now, limb));
                    string change = $"From act {Array.IndexOf(acts, from)} to {Array.IndexOf(acts, to)}";
                    Assert.True(fastest < FastestJoint, $"{change}, a joint moves at {fastest} m/s.");
                    Assert.True(turn < FastestTurn, $"{change}, a limb turns at {turn} radians a second.");
                    before = now;
                }
            }

            figure.Node.Destroy();
        }
    }

    private static float Turning(Vector3[] before, Vector3[] now, (Joint Top, Joint End) limb)
    {
        Vector3 was = before[(int)limb.End] - before[(int)limb.Top];
        Vector3 isNow = now[(int)limb.End] - now[(int)limb.Top];
        return Vector3.Distance(was, isNow) / isNow.Length() / Frame;
    }

    private static Vector3[] Joints(Figure figure) => Array.ConvertAll(figure.Bones.Bones, bone => bone.Position);

    private static IEnumerable<Act> AllActs() =>
        typeof(Gaits).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Concat(typeof(Gestures).GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(field => field.FieldType == typeof(Act))
            .Select(field => (Act)field.GetValue(null)!);
}
