/*
 * Assembles a police officer: a figure that performs the acts of a Repertoire, and a PoliceAi on
 * the root that holds references to the figure's skins, props, colliders and animator. The hand
 * props and the handcuffs are all made here and handed over, so the officer's own code has only to
 * choose among them. A separate child node carries the trigger that notices the player. The
 * navigation agent and the off-screen marker start disabled.
 */
namespace RoomNine.Content;

/// <summary>The template of a police officer.</summary>
public static class OfficerPrefab
{
    /// <summary>
    /// Radius of a sphere round the officer, so it reaches behind him as far as ahead.
    /// </summary>
    private const float SightRadius = 9;

    public static PoliceAi Build()
    {
        var figure = new Figure(Cast.Officers);
        Node root = CharacterParts.Root("Officer", figure);
        Repertoire acts = Acts();
        acts.PerformedBy(figure);
        // Moves the figure's node alone, so the root that the agent and the sight belong to stays
        // on its path.
        figure.Node.Add(new Courtesy());
        return root.Add(new PoliceAi
        {
            skins = figure.Skins,
            animator = root.Add(acts.Animator),
            agent = root.Add(new NavAgent { Enabled = false }),
            cigrette = CharacterParts.AddCigarette(figure),
            bodycollider = CharacterParts.AddBody(figure.Node),
            damager = CharacterParts.AddHitZones(root, figure),
            interaction = AddSight(root),
            skinProps =
            [
                figure.Carry(Joint.LeftHand, "Coffee", HandProps.Coffee),
                figure.Carry(Joint.LeftHand, "Doughnut", HandProps.Doughnut),
                figure.Carry(Joint.LeftHand, "Radio", HandProps.Radio),
            ],
            arrestingProp = figure.Carry(Joint.Fingers, "Handcuffs", HandProps.Handcuffs, HandProps.FromKnuckles),
            targetIndication = root.Add(new OffScreenMarker
            {
                Icon = StreetIcons.Police,
                Color = Theme.Red,
                Offset = Vector3.Up * 1.5f,
                Enabled = false,
            }),
        });
    }

    private static PoliceInteraction AddSight(Node root)
    {
        // A node of its own lets the trigger have the Volumes layer without moving the officer's
        // body to it.
        Node sight = root.Add(new Node("Sight") { Layer = Layers.Volumes });
        // Detects the player's layer only, so customers and other officers do not set it off.
        sight.Add(new SphereCollider { Radius = SightRadius, IsTrigger = true, Detects = LayerMask.Of(Layers.Player) });
        return sight.Add(new PoliceInteraction());
    }

    private static Repertoire Acts()
    {
        const string Arrest = AiAnimation.Arresting;
        var acts = new Repertoire();
        acts.Add(Repertoire.Idle, Gestures.Idle);
        acts.Add(Repertoire.Walk, Gaits.Patrol);
        acts.Add(Repertoire.Run, Gaits.Chase);
        acts.Add(Arrest, Gestures.Arrest);
        // Added ahead of the flags below so that a fall takes precedence over them.
        acts.AddFalls();

        // An arrest can begin from Idle, Walk or Run. It gives way to Run or Walk when their flags
        // are true, and to Idle when its own flag is false.
        acts.OnFlag(Arrest, true, to: Arrest, Repertoire.Idle, Repertoire.Walk, Repertoire.Run);
        acts.OnFlag(AiAnimation.Running, true, to: Repertoire.Run, Repertoire.Idle, Repertoire.Walk, Arrest);
        acts.OnFlag(AiAnimation.Running, false, to: Repertoire.Walk, Repertoire.Run);
        acts.OnFlag(AiAnimation.Walking, true, to: Repertoire.Walk, Repertoire.Idle, Arrest);
        acts.OnFlag(AiAnimation.Walking, false, to: Repertoire.Idle, Repertoire.Walk);
        acts.OnFlag(Arrest, false, to: Repertoire.Idle, Arrest);
        return acts;
    }
}
