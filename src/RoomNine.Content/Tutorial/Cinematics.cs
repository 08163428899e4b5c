/*
 * Builds a virtual camera with its animator for each flight. Rig makes the inactive camera and the
 * relay that reports the end, Flight turns a list of positions and targets into a clip, and Wait
 * puts that clip behind a trigger. While waiting, the animator sets the letterbox caption; the
 * trigger "StartView" or "DeadDrop" then starts the movement.
 */
namespace RoomNine.Content;

/// <summary>The two camera flights of the tutorial.</summary>
internal static class Cinematics
{
    private const int Priority = 100;
    private const float TownSeconds = 8;
    private const float DeadDropSeconds = 4;

    /// <summary>From high over the town hall, up Main Street, and down to the door of room 9.</summary>
    public static Animator Town(Letterbox letterbox)
    {
        const float Street = TownPlan.MainStreet;
        const float Hall = TownPlan.HallStreet;
        const float Market = TownPlan.MarketStreet;
        const float Heron = TownPlan.HeronStreet;
        Vector3 door = TownPlan.Motel.Door.Offset(0, 1.8f, 0);
        (Node camera, taskCompleteEvent relay) = Rig("TownCinematic");
        AnimationClip flight = Flight(
            camera,
            TownSeconds,
            (0, new Vector3(Street + 16, 34, Hall + 6), new Vector3(Street - 6, 0, Heron - 18)),
            (3.2f, new Vector3(Street + 3, 14, Market + 2), new Vector3(Street - 4, 2, Heron)),
            (6, new Vector3(Street, 5.5f, Heron - 6), door + Vector3.Up),
            (TownSeconds, TownPlan.Motel.Door.Offset(0, 2.2f, 11), door));
        // Shares its time with the last key, so the end is reported as the camera arrives. If
        // TownSeconds is shortened, the keys at 3.2 and 6 must still come before it.
        flight.Event(TownSeconds, relay.OnCinematicComplete);
        return Wait(camera, flight, "StartView", () => letterbox.Caption.SetTerm("T_TownCaption"));
    }

    /// <summary>A slow swing round the motel's dead drop.</summary>
    public static Animator DeadDrop(Letterbox letterbox)
    {
        Spot drop = TownPlan.Motel.DeadDrop;
        Vector3 subject = drop.Offset(0, 0.8f, 0);
        (Node camera, taskCompleteEvent relay) = Rig("DeadDropCinematic");
        AnimationClip flight = Flight(
            camera,
            DeadDropSeconds,
            (0, drop.Offset(4.5f, 3, 4.5f), subject),
            (2.2f, drop.Offset(1.6f, 1.7f, 3), subject),
            (DeadDropSeconds, drop.Offset(0.2f, 1.3f, 2.1f), subject));
        flight.Event(DeadDropSeconds, relay.DeadDropAnimComplete);
        return Wait(camera, flight, "DeadDrop", () => letterbox.Caption.SetTerm("T_DeadDropCaption"));
    }

    /// <summary>
    /// The relay sits on the camera's own node, and each flight calls a different method of it when
    /// it ends.
    /// </summary>
    private static (Node Camera, taskCompleteEvent Relay) Rig(string name)
    {
        var camera = new Node(name) { Active = false };
        camera.Add(new VirtualCamera { Priority = Priority, FieldOfView = 55 });
        return (camera, camera.Add(new taskCompleteEvent()));
    }

    private static AnimationClip Flight(
        Node camera, float seconds, params (float Time, Vector3 From, Vector3 At)[] keys)
    {
        // Puts the camera at the first key at once, so it already has the right view while it
        // waits. At least one key is therefore required.
        camera.LocalPosition = keys[0].From;
        camera.LocalEulerAngles = Aim(keys[0].At - keys[0].From);
        return new AnimationClip(seconds)
            .Position(camera, Array.ConvertAll(keys, key => (key.Time, key.From)))
            .Rotation(camera, Array.ConvertAll(keys, key => (key.Time, Aim(key.At - key.From))));

        // Yaws stay within half a turn of the first, so that the camera never spins the long way round.
        Vector3 Aim(Vector3 direction)
        {
            // With a first yaw of 170 and a later one of -170, the difference is 20, so the key
            // becomes 190 and the camera turns 20 degrees instead of 340. Pitch is negated because
            // a positive angle looks down.
            float firstYaw = (keys[0].At - keys[0].From).Yaw;
            float pitch = -MathF.Atan2(direction.Y, direction.XZ.Length()) * Maths.ToDegrees;
            return new Vector3(pitch, firstYaw + Maths.DeltaAngle(firstYaw, direction.Yaw), 0);
        }
    }

    /// <summary>
    /// Entering Waiting runs the shown action, so the caption is set before the flight. No blend is
    /// used, so the flight starts exactly on its first key.
    /// </summary>
    private static Animator Wait(Node camera, AnimationClip flight, string trigger, Action shown) => camera.Add(
        new Animator()
            .State("Waiting", new AnimationClip(1).Event(0, shown))
            .State("Flying", flight)
            .OnTrigger(trigger, to: "Flying", blend: 0));
}
