/*
 * Takes pictures of a first launch while other code plays it. The wanted pictures are listed up
 * front as moments, each a name, a condition and a time for which the condition must hold. After
 * each step of the session the list is swept, and a moment that is ready is shot and dropped from
 * it. Walkthrough then plays the tutorial, and LaterHints follows only if a picture of a hint is
 * still outstanding. The sweep has to be attached before play begins, or the early moments would
 * pass unseen.
 */
namespace RoomNine.Playtest;

/// <summary>Every moment of the tutorial and of the later hints, photographed while they are played.</summary>
internal sealed class TutorialStops : ITourStops
{
    public string Name => "tutorial";

    public void Visit(Photographer photographer)
    {
        using GameSession session = GameSession.FirstLaunch();
        List<Moment> moments = [.. Steps(session.Player), .. Panels(session.Player), .. Hints(session.Player)];
        // Unwanted moments go first, so that a run that wants none of them returns without playing
        // the tutorial at all.
        moments.RemoveAll(moment => !photographer.Wants(moment.Name));
        if (moments.Count == 0)
        {
            return;
        }

        // RemoveAll is both the test and the clean-up: TryShoot returns true once the picture is
        // taken, which removes the moment and keeps it from being shot again.
        session.Stepped += () => moments.RemoveAll(moment => moment.TryShoot(photographer, session.Scene));
        new Walkthrough(session).Play();
        // Names of steps begin with a number, so the prefix picks out the moments from Hints
        // alone.
        if (moments.Exists(moment => moment.Name.StartsWith("hint", StringComparison.Ordinal)))
        {
            new LaterHints(session).Play();
        }
    }

    /// <summary>
    /// One moment for each step up to and including Finished. The named cases set only a time; the
    /// default case also waits until the player has control.
    /// </summary>
    private static IEnumerable<Moment> Steps(ScriptedPlayer player) =>
        Enum.GetValues<TutorialState>().Where(step => step <= TutorialState.Finished).Select(step => step switch
        {
            TutorialState.language => At(step, "", 0.25f),
            TutorialState.Finished => At(step, "", 0.6f),
            TutorialState.viewHouse or TutorialState.InitiateBruceConv or TutorialState.DeadDropIntro =>
                At(step, "", 4),
            TutorialState.lookAround or TutorialState.moveAround or TutorialState.weedGrow => At(step, "", 0.8f),
            _ => At(step, "", 0.4f, () => player.HasControl),
        });

    private static Moment[] Panels(ScriptedPlayer player)
    {
        // Adds the dash itself, so callers pass a bare name, while direct calls to At write the
        // dash into the suffix.
        Moment Seeing(TutorialState step, string name, string path) =>
            At(step, $"-{name}", 0.25f, () => player.Sees(path));

        // A close-up is recognised by control being taken from the player while the camera has
        // come to rest.
        Moment CloseUp(TutorialState step) =>
            At(step, "-close-up", 0.8f, () => !player.HasControl && !PlayerControllerTarn.Instance.cameraRotating);

        return
        [
            At(TutorialState.viewHouse, "-landing", 8.5f),
            Seeing(TutorialState.dealWithFirstCustomer, "greeting", "DealYes"),
            At(TutorialState.OrderSupplier, "-chat", 5),
            Seeing(TutorialState.OrderSupplier, "phone", "SupplierApp"),
            At(TutorialState.OrderSupplier, "-order", 0.05f, () => player.Sees("Supplier/Purchase")),
            Seeing(TutorialState.collectSeed, "drag", "Drag hint"),
            Seeing(TutorialState.PurchaseSoil, "shop", "HardwareShop/Buy"),
            Seeing(TutorialState.rackInteraction, "drag", "Drag hint"),
            CloseUp(TutorialState.AddSoil),
            CloseUp(TutorialState.AdSeed),
            CloseUp(TutorialState.FillWater),
            CloseUp(TutorialState.adWater),
            CloseUp(TutorialState.cutWeed),
            Seeing(TutorialState.packingStation, "drag", "Drag hint"),
            Seeing(TutorialState.packingStation, "how-many", "Quantity"),
        ];
    }

    private static Moment[] Hints(ScriptedPlayer player)
    {
        // The manager is looked up when the condition is tested, not when the list is built, which
        // happens before the game is played.
        Moment Hint(string name, Func<TutorialManager, bool> isShowing) =>
            new($"hint-{name}", 0.6f, () => isShowing(TutorialManager.Instance) && IsFree());

        // An open daily reward would cover the hint, so time spent behind it does not count.
        bool IsFree() => player.HasControl && !player.Sees("DailyReward");

        return
        [
            Hint("house", tutorial => tutorial.newHouseTutorial),
            Hint("hardware-shop", tutorial => tutorial.showingHardwareShopTutorial),
            Hint("gun-shop", tutorial => tutorial.data.ShopTutorial),
            Hint("dead-drop", tutorial => tutorial.newDeadDropTutorial),
        ];
    }

    /// <summary>
    /// The number is padded to two digits so that names sort in the order of play: a step with the
    /// value 7 and the suffix -drag begins with 07- and ends in -drag.
    /// </summary>
    private static Moment At(TutorialState step, string suffix, float seconds, Func<bool>? condition = null) => new(
        $"{(int)step:00}-{step}{suffix}",
        seconds,
        () => GameManager.SplashEnded && TutorialManager.Step == step && (condition?.Invoke() ?? true));

    /// <summary>A picture that is taken once its condition has held for some time.</summary>
    private sealed record Moment(string Name, float Seconds, Func<bool> Condition)
    {
        private float held;

        public bool TryShoot(Photographer photographer, Scene scene)
        {
            // A single frame in which the condition fails sets the time back to zero, so it must
            // hold without a break. Were a frame 0.1 seconds long, a moment of 0.25 would be shot
            // on the third frame in a row.
            held = Condition() ? held + GameSession.FrameSeconds : 0;
            if (held >= Seconds)
            {
                photographer.Shoot(Name, scene);
            }

            return held >= Seconds;
        }
    }
}
