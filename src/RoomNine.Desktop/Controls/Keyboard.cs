/*
 * Turns raylib's key state into KeyDown and KeyUp events for the scene's input. Each Poll first
 * empties the queue of presses, then checks the held keys for releases, so a key tapped and let go
 * between two polls still yields both events, in that order. The held table pairs them: a KeyUp is
 * queued only for a key that had a KeyDown.
 */
using Raylib_cs;

namespace RoomNine.Desktop;

/// <summary>Feeds the keys to a scene. Presses come from raylib's queue, so that the shortest tap counts.</summary>
internal sealed class Keyboard(Input input)
{
    /// <summary>
    /// Several physical keys may share one game key, as both Shifts and both Enters do; keys not
    /// listed are ignored.
    /// </summary>
    private static readonly Dictionary<KeyboardKey, Key> Keys = new()
    {
        [KeyboardKey.W] = Key.W,
        [KeyboardKey.A] = Key.A,
        [KeyboardKey.S] = Key.S,
        [KeyboardKey.D] = Key.D,
        [KeyboardKey.Up] = Key.Up,
        [KeyboardKey.Left] = Key.Left,
        [KeyboardKey.Down] = Key.Down,
        [KeyboardKey.Right] = Key.Right,
        [KeyboardKey.LeftShift] = Key.Shift,
        [KeyboardKey.RightShift] = Key.Shift,
        [KeyboardKey.Space] = Key.Space,
        [KeyboardKey.E] = Key.E,
        [KeyboardKey.F] = Key.F,
        [KeyboardKey.Q] = Key.Q,
        [KeyboardKey.R] = Key.R,
        [KeyboardKey.Tab] = Key.Tab,
        [KeyboardKey.Escape] = Key.Escape,
        [KeyboardKey.Enter] = Key.Enter,
        [KeyboardKey.KpEnter] = Key.Enter,
        [KeyboardKey.One] = Key.Digit1,
        [KeyboardKey.Two] = Key.Digit2,
        [KeyboardKey.Three] = Key.Digit3,
        [KeyboardKey.Four] = Key.Digit4,
        [KeyboardKey.Five] = Key.Digit5,
        [KeyboardKey.Six] = Key.Digit6,
        [KeyboardKey.Seven] = Key.Digit7,
        [KeyboardKey.Eight] = Key.Digit8,
        [KeyboardKey.Nine] = Key.Digit9,
    };

    /// <summary>For each of the game's keys that is down, the physical key that pressed it last.</summary>
    private readonly Dictionary<Key, KeyboardKey> held = [];

    public void Poll()
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is var physical and not KeyboardKey.Null)
        {
            if (Keys.TryGetValue(physical, out Key key))
            {
                // Ends an earlier press of the same game key first. With left Shift held, pressing
                // right Shift queues up, then down, and from then on only the right one is
                // watched.
                Release(key);
                held[key] = physical;
                input.Queue(InputEvent.KeyDown(key));
            }
        }

        // Release removes entries during this loop, which Dictionary allows for Remove but not for
        // adding.
        foreach ((Key key, KeyboardKey physical) in held)
        {
            if (!Raylib.IsKeyDown(physical))
            {
                Release(key);
            }
        }
    }

    private void Release(Key key)
    {
        if (held.Remove(key))
        {
            input.Queue(InputEvent.KeyUp(key));
        }
    }
}
