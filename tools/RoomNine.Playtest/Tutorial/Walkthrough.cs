/*
 * Drives the tutorial as a loop over the game's own current step rather than as a fixed script.
 * PlayUntil reads the step, Complete carries it out through Read and Act and waits for it to
 * change, and the loop then reads the step again. While a step is being carried out, Watch runs
 * after each frame and breaks off by exception when a step arrives that must be stopped at. The
 * set of reached steps is shared by PlayUntil and Watch, and decides both the restarts and the
 * count of completed steps.
 */
namespace RoomNine.Playtest;

/// <summary>Does what each step of the tutorial asks, from the first launch to the congratulations.</summary>
public sealed class Walkthrough(GameSession session)
{
    private const float LongestWait = 40;
    private const float ReadingSeconds = 1;
    /// <summary>
    /// Limits the turns of the loop in PlayUntil, where a restart takes up a turn as well as a step
    /// played.
    /// </summary>
    private const int MostTurns = 120;

    private readonly HashSet<TutorialState> reached = [];
    private readonly ScriptedPlayer player = session.Player;

    /// <summary>
    /// The goal of the current PlayUntil, set by Complete before Watch is attached.
    /// </summary>
    private TutorialState? interruptAt;

    /// <summary>Closes and starts the game in the very frame in which each step is first reached.</summary>
    public bool RestartsEachStep { get; init; }

    public int Restarts { get; private set; }

    /// <summary>The steps that were reached and left behind.</summary>
    public int StepsCompleted => reached.Count(step => step < TutorialManager.Step);

    /// <summary>
    /// This and the two properties below look their object up at each use, so that none is kept
    /// across a restart.
    /// </summary>
    private static TutorialManager Tutorial => TutorialManager.Instance;

    private static RoomManager Room => GameManager.Instance.currentRoom!;

    private static GrowTentManager Tent => Room.growTents[0];

    public void Play()
    {
        PlayUntil(TutorialState.Finished);

        // After a restart the congratulations are not shown again.
        if (player.Sees("Congratulations"))
        {
            session.Run(ReadingSeconds);
            player.Click("CloseCongratulations");
        }

        player.Click("DailyReward/Claim");
        session.Run(2);
        // The panel may have closed by itself after the claim, so it is closed only if still
        // showing.
        if (player.Sees("DailyReward"))
        {
            player.Click("DailyReward/Close");
        }
    }

    /// <summary>Plays on from wherever the game stands, and stops in the frame in which that step begins.</summary>
    public void PlayUntil(TutorialState goal)
    {
        // Consent is asked for only in some starts, so its absence is no error and play goes on
        // from the current step.
        if (player.Sees("Consent/Accept"))
        {
            player.Click("Consent/Accept");
            session.FinishLoading();
        }

        for (int turn = 0; turn < MostTurns; turn++)
        {
            TutorialState step = TutorialManager.Step;
            // Add comes first so that the step is recorded in either mode. With restarts on, a new
            // step restarts the game and the next turn finds it already recorded, so it is then
            // played or, if it is the goal, returned at. The goal itself is therefore restarted
            // once too.
            if (reached.Add(step) && RestartsEachStep)
            {
                Restarts++;
                session.Restart();
            }
            else if (step >= goal)
            {
                return;
            }
            else
            {
                Complete(step, goal);
            }
        }

        throw new PlaytestException("The tutorial goes round in circles.");
    }

    private void Complete(TutorialState step, TutorialState goal)
    {
        interruptAt = goal;
        session.Stepped += Watch;
        try
        {
            Read(step);
            Act(step);
            // Acting does not end a step by itself; the game has to move on, and gets 40 seconds
            // to do so.
            session.RunUntil(() => TutorialManager.Step != step, $"{step} to end", LongestWait);
        }
        catch (OperationCanceledException)
        {
            // The break can come while a key is held down, which would otherwise stay pressed into
            // the next step. The exception is the normal way to stop here, and PlayUntil then
            // looks at the new step.
            session.Scene.Input.ReleaseAll();
        }
        finally
        {
            // Detached on every way out, so that restarts and loading between steps run without
            // being broken off.
            session.Stepped -= Watch;
        }
    }

    /// <summary>Breaks off whatever the player is in the middle of when a step comes that must be stopped at.</summary>
    private void Watch()
    {
        TutorialState step = TutorialManager.Step;
        // In restart mode a new step is left out of the set on purpose: PlayUntil's Add then
        // succeeds and triggers the restart.
        if (step >= interruptAt || (RestartsEachStep && !reached.Contains(step)))
        {
            throw new OperationCanceledException();
        }

        // Records steps that begin while an action is still going on, which PlayUntil might never
        // see as the current one.
        reached.Add(step);
    }

    /// <summary>Takes a moment over the instruction, in the steps that have one.</summary>
    private void Read(TutorialState step)
    {
        // These four steps are acted on without waiting for control and the instructor, a wait
        // that would fail if they did not appear within the limit.
        if (step is not (TutorialState.language or TutorialState.viewHouse or TutorialState.InitiateBruceConv
            or TutorialState.DeadDropIntro))
        {
            session.RunUntil(() => player.HasControl && player.Sees("Instructor"), "the instruction", LongestWait);
            session.Run(ReadingSeconds);
        }
    }

    private void Act(TutorialState step)
    {
        switch (step)
        {
            case TutorialState.language:
                player.Click("Language/Confirm");
                break;
            case TutorialState.lookAround:
                // The target is relative to the player, 4 to one side and 10 along the negative Z
                // axis, so the turn does not depend on where the player stands.
                player.LookAt(player.Position + new Vector3(4, 1.6f, -10));
                break;
            case TutorialState.moveAround:
                player.Hold(Key.W, 0.3f);
                break;
            case TutorialState.FindBruce or TutorialState.PointTowardsBruce:
                player.Use(Tutorial.CreatedBruce!.Node);
                break;
            case TutorialState.DrugCollected:
                // Looks at the drug's position before pressing E, because the key acts without
                // naming a target.
                player.LookAt(Tutorial.CreatedBruce!.DrugPos());
                player.Press(Key.E);
                break;
            case TutorialState.dealWithFirstCustomer or TutorialState.dealWithCustomer:
                // The cast demands that the tutorial's customer exists and is a strolling one;
                // anything else stops the run here.
                player.SellTo((Strolling_Customer)AiManager.Instance.TutorialAi!);
                break;
            case TutorialState.OrderSupplier:
                player.OrderFromSupplier(ItemType.drug1, 1);
                break;
            case TutorialState.collectSeed:
                player.EmptyDeadDrop();
                break;
            case TutorialState.VisitHardwareStore:
                player.Use(Tutorial.shopDoor);
                break;
            case TutorialState.PurchaseSoil:
                player.BuyAtHardwareShop((ItemType.soil_normal, 1));
                break;
            case TutorialState.OpenDoor:
                player.Use(Tutorial.houseDoor);
                break;
            default:
                WorkInRoom(step);
                break;
        }
    }

    private void WorkInRoom(TutorialState step)
    {
        // There is no default case: steps such as viewHouse or weedGrow need nothing done, and
        // Complete simply waits for them to pass.
        switch (step)
        {
            case TutorialState.rackInteraction:
                // Takes both tools in one visit, since pickWater and pickCutter later expect to
                // find them among the player's things.
                player.TakeFromRack(Room.racks[0], ItemType.waterCan, ItemType.cutter_Normal);
                break;
            case TutorialState.pickSoil:
                player.TakeInHand(ItemType.soil_normal, CategoryType.soil);
                break;
            case TutorialState.AddSoil:
                player.PourSoil(Tent);
                break;
            case TutorialState.PickSeed:
                player.TakeInHand(ItemType.drug1, CategoryType.seed);
                break;
            case TutorialState.AdSeed:
                player.Sow(Tent);
                break;
            case TutorialState.pickWater:
                player.TakeInHand(ItemType.waterCan, CategoryType.equipment);
                break;
            case TutorialState.FillWater:
                player.FillCan(Tutorial.sink.Get<SinkController>()!);
                break;
            case TutorialState.adWater:
                player.Water(Tent);
                break;
            case TutorialState.pickCutter:
                player.TakeInHand(ItemType.cutter_Normal, CategoryType.equipment);
                break;
            case TutorialState.cutWeed:
                player.Harvest(Tent);
                break;
            case TutorialState.packingStation:
                player.PackByHand(Room.packagingStations[0]);
                break;
        }
    }
}
