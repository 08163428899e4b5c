namespace RoomNine.Playtest;

/// <summary>
/// What a person at the screen can tell about the street: the customers drawn in the view and not hidden behind a
/// wall, and the outline that the one under the crosshair wears, green when he will talk and red when he will not.
/// Whether a customer is willing is not asked of the customer: only his outline tells.
/// </summary>
public sealed class PersonSight(GameSession session)
{
    /// <summary>Farther than this a figure in the street is too small to make out.</summary>
    private const float Farthest = 45;

    private const float ChestHeight = 1.3f;

    /// <summary>What stands between the eye and a figure and hides him: walls, fences, furniture and closed doors.</summary>
    private static readonly LayerMask Screens = LayerMask.Of(Layers.Default, Layers.Town);

    private Scene Scene => session.Scene;

    /// <summary>Where a figure's chest is drawn.</summary>
    public static Vector3 ChestOf(Ai person) => person.skins[0].Position + (Vector3.Up * ChestHeight);

    /// <summary>The customers standing or walking in the view, nearest first.</summary>
    public List<Strolling_Customer> CustomersInView() =>
    [
        .. AiManager.Instance.worldCustomers.OfType<Strolling_Customer>()
            .Where(customer => !customer.died && IsInView(ChestOf(customer)))
            .OrderBy(customer => Vector3.Distance(ChestOf(customer), Eye)),
    ];

    /// <summary>Whether an officer is seen near him.</summary>
    public bool IsWatched(Ai customer)
    {
        const float PoliceRange = 25;
        return AiManager.Instance.policeAi.Exists(officer => IsInView(ChestOf(officer))
            && Vector3.Distance(officer.Node.Position, customer.Node.Position) < PoliceRange);
    }

    /// <summary>The customer whose outline is drawn, and its colour; none when nobody in the street is outlined.</summary>
    public (Strolling_Customer Customer, bool Willing)? Outlined()
    {
        foreach (Strolling_Customer customer in CustomersInView())
        {
            Outline outline = customer.interaction._OutlineShader;
            if (outline.Enabled)
            {
                return (customer, outline.Color == Color.Green);
            }
        }

        return null;
    }

    private Vector3 Eye => Scene.MainCamera.Node.Position;

    private bool IsInView(Vector3 point)
    {
        Vector3 pixel = Scene.MainCamera.WorldToScreenPoint(point);
        var screen = new Rect(Vector2.Zero, session.Device.ScreenSize);
        return pixel.Z > Scene.MainCamera.NearClip && pixel.Z < Farthest && screen.Contains(pixel.XY)
            && !IsScreened(point);
    }

    private bool IsScreened(Vector3 point)
    {
        const float Margin = 0.4f;
        Vector3 line = point - Eye;
        return Scene.Physics.Raycast(
            new Ray(Eye, line.Normalized), out _, line.Length() - Margin, Screens, hitTriggers: false);
    }
}
