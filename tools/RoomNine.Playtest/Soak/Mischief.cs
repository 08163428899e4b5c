namespace RoomNine.Playtest;

/// <summary>What a careless or curious player does: clicks and drags anywhere, mashes keys, wanders and waits.</summary>
internal sealed class Mischief(GameSession session, Random random)
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private ScriptedPlayer Player => session.Player;

    private Vector2 Screen => session.Device.ScreenSize;

    /// <summary>One prank, chosen at random; returns its name.</summary>
    public string Act()
    {
        switch (random.Next(7))
        {
            case 0:
                Player.Click(AnyPixel());
                return "click";
            case 1:
                Player.Drag(AnyPixel(), AnyPixel(), Seconds(0.05f, 1));
                return "drag";
            case 2:
                Player.Hold(Keys[random.Next(Keys.Length)], Seconds(0.01f, 1.2f));
                return "key";
            case 3:
                Wander();
                return "wander";
            case 4:
                Scroll();
                return "scroll";
            case 5:
                Player.Press(Key.Escape);
                return "key";
            default:
                session.Run(Seconds(0.5f, 20));
                return "wait";
        }
    }

    /// <summary>A click on a button that is shown and can be pressed, as a player looking for a way out does.</summary>
    public void PressAnyButton()
    {
        List<Button> buttons = [.. session.Scene.Root.GetAllInChildren<Button>()
            .Where(button => button.ActiveInHierarchy && button.Interactable)];
        if (buttons.Count > 0)
        {
            Player.Click(buttons[random.Next(buttons.Count)].ScreenRect.Center);
        }
    }

    /// <summary>Walks about, turning now and then, with a jump or a sprint thrown in.</summary>
    private void Wander()
    {
        Key[] ways = [Key.W, Key.A, Key.S, Key.D];
        Key way = ways[random.Next(ways.Length)];
        session.Scene.Input.Queue(InputEvent.ButtonDown(PointerButton.Right));
        Player.KeyDown(way);
        if (random.Next(2) == 0)
        {
            Player.KeyDown(Key.Shift);
        }

        int frames = random.Next(10, 300);
        for (int frame = 0; frame < frames; frame++)
        {
            if (frame % 30 == 0)
            {
                session.Scene.Input.Queue(InputEvent.LookMoved(new Vector2(Spread(200), Spread(60))));
            }

            if (random.Next(120) == 0)
            {
                Player.Press(Key.Space);
            }

            session.Step();
        }

        session.Scene.Input.ReleaseAll();
        session.Step();
    }

    private void Scroll()
    {
        Player.MovePointer(AnyPixel());
        for (int notches = random.Next(1, 8); notches > 0; notches--)
        {
            session.Scene.Input.Queue(InputEvent.Wheel(random.Next(2) == 0 ? -1 : 1));
            session.Step();
        }
    }

    private Vector2 AnyPixel() =>
        new((float)random.NextDouble() * (Screen.X - 1), (float)random.NextDouble() * (Screen.Y - 1));

    private float Seconds(float least, float most) => least + ((float)random.NextDouble() * (most - least));

    private float Spread(float most) => ((float)random.NextDouble() * 2 - 1) * most;
}
