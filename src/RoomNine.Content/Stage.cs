namespace RoomNine.Content;

/// <summary>
/// What the features are built on: the world, and the layers of the screen from the bottom up. Nothing on it
/// runs until <see cref="Open"/>, so every builder can count on all the others having finished.
/// </summary>
public sealed class Stage
{
    public Stage()
    {
        Hud = Layer("Hud");
        Panels = Layer("Panels");
        Pockets = Layer("Pockets");
        Popups = Layer("Popups");
        Hints = Layer("Hints");
        Prompts = Layer("Prompts");
        Loading = Layer("Loading");
    }

    public Node World { get; } = new("World");

    /// <summary>The canvas that holds all the layers but the overlay.</summary>
    public Canvas Canvas { get; } = new("Screen");

    public Widget Hud { get; }

    public Widget Panels { get; }

    /// <summary>The pocket bar and what is dragged from it, which stay usable over a panel.</summary>
    public Widget Pockets { get; }

    public Widget Popups { get; }

    public Widget Hints { get; }

    public Widget Prompts { get; }

    public Widget Loading { get; }

    /// <summary>Above everything, and still running while the game is paused.</summary>
    public Canvas Overlay { get; } = new("Overlay") { SortOrder = 1, RunsWhilePaused = true };

    /// <summary>Brings everything to life in one go.</summary>
    public void Open()
    {
        // Nothing in the world shows under the top bar, where it would seem to be part of the HUD.
        World.Scene.Interface.KeptAtTop = Theme.TopBar;
        World.Scene.Root.Add(new Node("Game") { Children = { World, Canvas, Overlay } });
    }

    private Widget Layer(string name) => Canvas.Add(new Widget(name) { Anchor = Anchor.Fill, Size = Vector2.Zero });
}
