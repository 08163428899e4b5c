/*
 * Assembles the supplier from a figure, a capsule body, a repertoire of acts and a bag in his
 * hand, and returns his BruceAi. Build makes the parts first, because BruceAi is given them as it
 * is created; then it connects the selection events and has the figure perform the acts, with
 * talking laid over a pose when he speaks.
 */
namespace RoomNine.Content;

/// <summary>The template of Bruce, the supplier.</summary>
public static class BrucePrefab
{
    public static BruceAi Build()
    {
        var figure = new Figure(Cast.Bruce);
        Node root = CharacterParts.Root("Bruce", figure);
        CharacterParts.AddBody(root, radius: 0.3f, height: 1.85f);
        Repertoire acts = Acts();
        // Has to come before BruceAi, which takes both the bag and the outline found on it.
        Node bag = AddBag(figure);

        BruceAi bruce = root.Add(new BruceAi
        {
            isMale = true,
            skins = figure.Skins,
            animator = root.Add(acts.Animator),
            cigrette = CharacterParts.AddCigarette(figure),
            CameraPt = CharacterParts.AddCloseUp(root),
            cameraPoint =
                root.Add(new Node("Listener") { LocalPosition = Vector3.Forward * CharacterParts.CloseUpDistance }),
            drugs = bag,
            drugsOutline = bag.Get<Outline>()!,
        });

        Interaction interaction = root.MakeSelectable(InteractionType.Bruce);
        interaction.OnInteractWithObjects += bruce.OnInteraction;
        interaction.ShowPrompt += BruceAi.ActivePrompt;
        interaction.outlineDisable += BruceAi.OutlineDisable;

        GameTime time = bruce.Scene.Time;
        // A pose with attention above 0.5, while the chat is active, goes through
        // Performer.Talking with the time elapsed at that moment; any other pose passes unchanged.
        acts.PerformedBy(figure).Reaction = pose => IsSpeaking(pose) ? Performer.Talking(pose, time.Elapsed) : pose;
        return bruce;
    }

    /// <summary>
    /// He keeps quiet while he draws on his cigarette, which is when he is not looking at the player.
    /// </summary>
    private static bool IsSpeaking(Pose pose) =>
        pose.Attention > 0.5f && UiManager.instance.dealingPanelManager.chattingHandler.Node.ActiveInHierarchy;

    private static Node AddBag(Figure figure)
    {
        Mesh mesh = ItemModels.Get(ItemType.drug1, CategoryType.packed_Drug);

        // It stands on his palm, which is the hand's -x side, and faces along his fingers.
        Node bag = figure.Carry(Joint.Hand, "Sample", mesh, new Vector3(-0.024f, -0.075f, 0));
        bag.LocalRotation = Quaternion.Euler(0, 0, 90) * Quaternion.Euler(0, 90, 0);
        bag.MakeSelectable(InteractionType.Drug, Bounds.Around(mesh.Bounds.Center, new Vector3(0.45f)), solid: false)
            .Does(bag.Add(new taskCompleteEvent()).OnTapDrugs);
        return bag;
    }

    private static Repertoire Acts()
    {
        (string Trigger, Act Act)[] states =
        [
            (AiAnimation.Smoking, Gestures.Smoke),
            (AiAnimation.Idle, Gestures.Idle),
            (AiAnimation.GiveProduct, Gestures.Offer),
            (AiAnimation.Walking, Gaits.Walk),
        ];
        var acts = new Repertoire();
        foreach ((string trigger, Act act) in states)
        {
            acts.Add(trigger, act);
            // The trigger's name serves as the state's name too, so firing Walking leads to the
            // act added under Walking, and a new act needs just one row above.
            acts.Animator.OnTrigger(trigger, to: trigger);
        }

        return acts;
    }
}
