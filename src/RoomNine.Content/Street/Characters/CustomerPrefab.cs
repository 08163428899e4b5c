/*
 * Assembles a street customer from a figure, a root node that carries its components, and an
 * animator whose current state decides which act the figure performs. Build makes the figure
 * first, since the collider, cigarette, hit zones and hips all hang on it, then the acts and the
 * eyes, and last the Strolling_Customer that holds references to them. Acts sets up the states and
 * the flags and triggers that move between them. Haggling is laid over the finished pose on each
 * call and changes it only while this customer stands idle in the open deal.
 */
namespace RoomNine.Content;

/// <summary>The template of a street customer.</summary>
public static class CustomerPrefab
{
    private const float WomanScale = 0.96f;
    private const float SpeechSeconds = 1.4f;

    /// <summary>
    /// How near the player must be to speak to a customer. Walking at her, he closes on her at over 5 m/s: from here
    /// he has the better part of a second to see that she will talk and press the key before she stops for him.
    /// </summary>
    private const float Reach = 4;

    public static Strolling_Customer Build(bool isMale)
    {
        var figure = new Figure(isMale ? Cast.Men : Cast.Women);
        figure.Node.LocalScale = new Vector3(isMale ? 1 : WomanScale);
        Node root = CharacterParts.Root("Customer", figure);
        // Made ahead of the customer because the handshake act calls this component's
        // EnableCigrette at the moment the cigarette is lit.
        Repertoire acts = Acts(root.Add(new PlayerInteraction()));
        EyeExpression eyes = root.Add(new EyeExpression());

        Strolling_Customer customer = root.Add(new Strolling_Customer
        {
            isMale = isMale,
            skins = figure.Skins,
            animator = root.Add(acts.Animator),
            eyes = eyes,
            eyesAnimator = figure.Node.Add(KeenEyes(eyes)),
            cigrette = CharacterParts.AddCigarette(figure),
            CameraPt = CharacterParts.AddCloseUp(root),
            bodycollider = CharacterParts.AddBody(figure.Node),
            damager = CharacterParts.AddPresence(CharacterParts.AddHitZones(root, figure)),
            diePoint = figure.Bones[Joint.Hips],
            interaction = root.MakeSelectable(InteractionType.AI),
        });
        customer.interaction.reach = Reach;
        customer.interaction.OnInteractWithObjects += customer.OnInteraction;
        customer.interaction.ShowPrompt += customer.ActivePrompt;
        // Courtesy shifts the local position of its own node, so it sits on the figure and not on
        // the root: the figure steps aside while the root keeps to its line.
        figure.Node.Add(new Courtesy());
        acts.PerformedBy(figure).Reaction = Haggling(customer);
        return customer;
    }

    private static Repertoire Acts(PlayerInteraction events)
    {
        // Idle must stay first: Skip(1) below drops it to leave just the gestures.
        string[] standing = [Repertoire.Idle, AiAnimation.Refuse, AiAnimation.LeaveDeal, AiAnimation.HandShake];
        var acts = new Repertoire();
        // The first state added is the one the animator starts in.
        acts.Add(Repertoire.Idle, Gestures.Idle);
        acts.Add(Repertoire.Walk, Gaits.Walk);
        acts.Add(Repertoire.Run, Gaits.Flee);
        acts.Add(AiAnimation.Refuse, Gestures.Refuse);
        acts.Add(AiAnimation.LeaveDeal, Gestures.LeaveDeal);
        acts.Add(AiAnimation.HandShake, Gestures.ShakeHands, Strolling_Customer.HandShakeSeconds)
            .Event(Gestures.LightsUpAt, events.EnableCigrette);
        acts.AddFalls();

        // Each gesture can be broken off by Running or Walking, but none leads straight back to
        // Idle. After a handshake the way there is Walking true, then false. A runner slows to
        // Walk when Running falls, and stops if Walking is false too.
        acts.OnFlag(AiAnimation.Running, true, to: Repertoire.Run, [Repertoire.Walk, .. standing]);
        acts.OnFlag(AiAnimation.Running, false, to: Repertoire.Walk, Repertoire.Run);
        acts.OnFlag(AiAnimation.Walking, true, to: Repertoire.Walk, standing);
        acts.OnFlag(AiAnimation.Walking, false, to: Repertoire.Idle, Repertoire.Walk);
        foreach (string gesture in standing.Skip(1))
        {
            acts.Animator.OnTrigger(gesture, to: gesture, from: Repertoire.Idle);
        }

        return acts;
    }

    private static Animator KeenEyes(EyeExpression eyes)
    {
        // Keys are seconds and weight: full at 0.4, fading from 1.6 on. It starts and ends at 0,
        // so the loop has no jump.
        var keen = new AnimationClip(4) { Loops = true }
            .Value(weight => eyes.Weight = weight, (0, 0), (0.4f, 1), (1.6f, 0.9f), (2.6f, 0.2f), (4, 0));
        return new Animator { Enabled = false }.State("Keen", keen);
    }

    /// <summary>In a deal the customer speaks each new line, and his face falls as the price climbs.</summary>
    private static Func<Pose, Pose> Haggling(Strolling_Customer customer)
    {
        GameTime time = customer.Scene.Time;
        // These three locals are captured by the returned function, so they last from frame to
        // frame and belong to one customer.
        DealState? heard = null;
        float speaksUntil = 0;
        float sourness = 0;
        return pose =>
        {
            DealingPanelManager panel = UiManager.instance.dealingPanelManager;
            // Forgetting the last line heard makes the first line of the next deal count as new,
            // and the face starts it without a grudge.
            if (panel.curAi != customer || customer.animator.CurrentState != Repertoire.Idle)
            {
                (heard, sourness) = (null, 0);
                return pose;
            }

            // Speech is started by a change of state, so a second line within the same state does
            // not restart the 1.4 seconds.
            if (heard != panel.chattingHandler.state)
            {
                (heard, speaksUntil) = (panel.chattingHandler.state, time.Elapsed + SpeechSeconds);
            }

            // 0 at PriceSetter.Certain and 1 at a probability of 5; outside the exchange the
            // target is 0.
            float overpriced =
                heard == DealState.Exchange ? Maths.InverseLerp(PriceSetter.Certain, 5, panel.probability) : 0;
            // Closes a share of the gap each frame: at 60 frames a second, a tenth of it.
            sourness = Maths.Lerp(sourness, overpriced, time.Delta * 6);
            pose.Mood =
                pose.Mood with { Smile = 1, Brows = customer.eyes.Weight, Lids = 0.1f * (1 - customer.eyes.Weight) };
            pose = Pose.Lerp(pose, pose with { Mood = Mood.Cross with { Open = 0 }, Chest = new(-5, 0, 0) }, sourness);
            // Talking comes after the blend, so it works on the mood already soured.
            return time.Elapsed < speaksUntil ? Performer.Talking(pose, time.Elapsed) : pose;
        };
    }
}
