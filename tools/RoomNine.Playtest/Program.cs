/*
 * Runs the playtest command named by the first argument and returns its exit code; a missing or
 * unknown name, or a count of arguments the command does not accept, prints the usage to standard
 * error and returns 2.
 */
using RoomNine.Playtest;

Command[] commands =
[
    new("tour", "DIR [name-prefix]", "Photograph every place and panel into DIR.", TourCommand.Run),
    new("tutorial", TutorialCommand.Usage, "Play the tutorial and the later hints.", TutorialCommand.Run),
    new("soak", SoakCommand.Usage, "Play at random and on purpose for M minutes, and report the faults.", SoakCommand.Run),
    new("street", StreetCommand.Usage, "Sell the bags in the street at a person's pace, and print the figures.", StreetCommand.Run),
    new("career", CareerCommand.Usage, "Play a new game until the house is bought, and print the figures.", CareerCommand.Run),
    new("bench", "[part]", "Measure the frames, the logic, the start and the memory.", BenchCommand.Run),
    new("input", "DATA-DIR", "Open the window and print the input that gets through.", InputEcho.Run),
];

// With no arguments the name sought is null, which matches no command, so Accepts is not called
// with -1.
if (Array.Find(commands, command => command.Name == args.FirstOrDefault()) is { } chosen
    && chosen.Accepts(args.Length - 1))
{
    return chosen.Run(args[1..]);
}

Console.Error.WriteLine("Commands:");
foreach (Command command in commands)
{
    // Pads to 28 columns; longer text is not cut.
    Console.Error.WriteLine($"  {$"{command.Name} {command.Arguments}",-28} {command.Summary}");
}

return 2;
