namespace RoomNine.Playtest;

/// <summary>Plays a new game through the tutorial and the hints that follow it.</summary>
internal static class TutorialCommand
{
    public const string RestartOption = "--restart-each-step";

    public static int Run(string[] arguments)
    {
        if (arguments is not ([] or [RestartOption]))
        {
            Console.Error.WriteLine($"The only option is {RestartOption}.");
            return 2;
        }

        using GameSession session = GameSession.FirstLaunch();
        var walkthrough = new Walkthrough(session) { RestartsEachStep = arguments.Length > 0 };
        try
        {
            walkthrough.Play();
            Console.WriteLine($"steps_completed {walkthrough.StepsCompleted}");
            Console.WriteLine($"restarts {walkthrough.Restarts}");
            Console.WriteLine($"hints_completed {new LaterHints(session).Play()}");
            return 0;
        }
        catch (PlaytestException exception)
        {
            Console.Error.WriteLine($"Stuck at {TutorialManager.Step}: {exception}");
            return 1;
        }
    }
}
