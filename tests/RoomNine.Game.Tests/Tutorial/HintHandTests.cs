namespace RoomNine.Game.Tests;

/// <summary>
/// A hint hand points at a control without hiding what is written on it, a word, a key or a count, or anything else
/// written on the screen.
/// </summary>
public sealed class HintHandTests
{
    // The pointing hand's finger and palm, in the 64-unit square of its picture, measured down from the top.
    private static readonly Rect Finger = new(new Vector2(20, 2), new Vector2(31, 26));
    private static readonly Rect Palm = new(new Vector2(8, 24), new Vector2(56, 61));

    [Fact]
    public void NoHandHidesTheWordKeyOrCountOfWhatItPointsAt()
    {
        using GameSession game = GameSession.FirstLaunch();
        var walkthrough = new Walkthrough(game);
        ScriptedPlayer player = game.Player;
        List<string> hidden = [];
        void LookAtTheHands(string where)
        {
            game.RunUntil(() => Hands(player).Any(), $"a hand on {where}", 30);
            game.Run(0.5f);
            hidden.AddRange(Hands(player).SelectMany(hand => Hidden(hand, ControlOf(hand))));
        }

        walkthrough.PlayUntil(TutorialState.FindBruce);
        player.Select(TutorialManager.Instance.CreatedBruce!.Node);
        LookAtTheHands("the action button");

        walkthrough.PlayUntil(TutorialState.OrderSupplier);
        LookAtTheHands("the phone button");
        player.Press(Key.Tab);
        player.WaitFor("SupplierApp");
        LookAtTheHands("the supplier's app");
        player.Click("SupplierApp");
        LookAtTheHands("the supplier's contact");
        player.Click("PhoneClose");

        walkthrough.PlayUntil(TutorialState.collectSeed);
        player.Use(GameManager.Instance.currentRoom!.DeadDropHandler.Node);
        player.WaitForSlots();
        player.Pocket(UiManager.instance.slotsManager.deadDropInteraction.pockets.First(slot => slot.item.count > 0));
        LookAtTheHands("the close button");
        player.CloseSlots();
        game.RunUntil(() => TutorialManager.Step != TutorialState.collectSeed, "the seed step to end", 5);

        walkthrough.PlayUntil(TutorialState.PurchaseSoil);
        player.GoToHardwareCounter();
        LookAtTheHands("the soil's cart button");
        player.Press(Key.Escape);

        walkthrough.PlayUntil(TutorialState.rackInteraction);
        hidden.AddRange(HiddenByTheGlide(player));

        walkthrough.PlayUntil(TutorialState.pickWater);
        LookAtTheHands("the can's pocket");

        walkthrough.PlayUntil(TutorialState.pickCutter);
        LookAtTheHands("put-away");

        walkthrough.PlayUntil(TutorialState.packingStation);
        player.Load(GameManager.Instance.currentRoom!.packagingStations[0]);
        LookAtTheHands("the pack button");

        Assert.True(hidden.Count == 0, string.Join('\n', hidden));
    }

    /// <summary>What the hand that shows a drag hides of the shelf, as it sets off from it.</summary>
    private static IEnumerable<string> HiddenByTheGlide(ScriptedPlayer player)
    {
        player.Use(GameManager.Instance.currentRoom!.racks[0].Node);
        Widget glide = player.WaitFor("Drag hint");
        Pocket shelf = UiManager.instance.slotsManager.rackInteraction.pockets
            .First(slot => slot.item.Type == ItemType.cutter_Normal);
        Vector2 atStart = shelf.Rect.ScreenRect.Center - glide.ScreenRect.Center;
        Image hand = glide.GetAllInChildren<Image>().Single(image => image.Sprite == Icons.PointingHand);
        IEnumerable<string> hidden = [.. Hidden(hand, Matrix3x2.CreateTranslation(atStart), shelf.Rect)];
        player.CloseSlots();
        return hidden;
    }

    private static IEnumerable<Image> Hands(ScriptedPlayer player) => player.Session.Scene.Root
        .GetAllInChildren<TapMotion>()
        .Where(motion => motion.Node.ActiveInHierarchy)
        .Select(motion => (Image)motion.Hand);

    /// <summary>The tutorial's hands sit in a group of their own on the control; the others, on it.</summary>
    private static Widget ControlOf(Image hand)
    {
        Node hint = hand.Parent!;
        return (Widget)(hint.Parent!.Name == "TutorialHand" ? hint.Parent.Parent! : hint.Parent);
    }

    /// <summary>What a tapping hand hides at the moment that it lands, when it is not lifted along its arm.</summary>
    private static IEnumerable<string> Hidden(Image hand, Widget control)
    {
        Vector2 lift = Vector2.TransformNormal(hand.AnchoredPosition, Shapes.Flat(((Widget)hand.Parent!).WorldMatrix));
        return Hidden(hand, Matrix3x2.CreateTranslation(-lift), control);
    }

    private static IEnumerable<string> Hidden(Image hand, Matrix3x2 moved, Widget control)
    {
        Vector2[][] shapes = [Corners(hand, Finger, moved), Corners(hand, Palm, moved)];
        IEnumerable<Label> written = control.GetInParent<Canvas>()!.GetAllInChildren<Label>()
            .Where(label => label.ActiveInHierarchy && label.Text.Length > 0 && !label.IsWithin(hand.Parent!))
            .Where(IsSeen);
        foreach (Label label in written)
        {
            Vector2[] ink = Shapes.Ink(label);
            if (shapes.Any(shape => Shapes.Overlap(shape, ink)))
            {
                yield return $"The hand on {control.Name} hides \"{label.Text}\".";
            }
        }
    }

    /// <summary>Nothing that takes the pointer, but what the label is on, lies over its middle.</summary>
    private static bool IsSeen(Label label)
    {
        List<Widget> over = [];
        label.Scene.Pointer.WidgetsAt(label.ScreenRect.Center, over);
        return over.Count == 0 || label.IsWithin(over[0]);
    }

    /// <summary>A part of the hand on the screen, once it is moved by so much.</summary>
    private static Vector2[] Corners(Image hand, Rect part, Matrix3x2 moved)
    {
        Rect box = hand.LocalRect;
        Matrix3x2 toScreen = Shapes.Flat(hand.WorldMatrix) * moved;
        Vector2 Place(float x, float y)
        {
            var local = new Vector2(box.Min.X + (box.Size.X * x / 64), box.Max.Y - (box.Size.Y * y / 64));
            return Vector2.Transform(local, toScreen);
        }

        return
        [
            Place(part.Min.X, part.Min.Y), Place(part.Max.X, part.Min.Y),
            Place(part.Max.X, part.Max.Y), Place(part.Min.X, part.Max.Y),
        ];
    }
}
