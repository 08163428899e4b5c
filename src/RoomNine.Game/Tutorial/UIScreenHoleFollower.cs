/*
 * Converts the target's screen rectangle into the Spotlight's own units in each LateUpdateMe, and
 * hides the overlay through its opacity while no target is showing.
 */
namespace RoomNine.Game;

/// <summary>Keeps the hole of the spotlight that it sits on over a widget, for as long as that is shown.</summary>
public sealed class UIScreenHoleFollower : Component
{
    private const float DefaultShade = 0.85f;
    private const float Invisible = 0.001f;

    public Widget? target;
    public float cornerRadiusPixels = 20;
    public float featherPixels = 15;

    private Spotlight Overlay => (Spotlight)Node;

    protected override void OnCreate()
    {
        Overlay.Anchor = Anchor.Fill;
        Overlay.Size = Vector2.Zero;
        // A colour that can already be seen is kept; one with an alpha of 0.001 or less becomes
        // black at 0.85.
        if (Overlay.Color.A <= Invisible)
        {
            Overlay.Color = Color.Black.WithAlpha(DefaultShade);
        }
    }

    protected override void LateUpdateMe()
    {
        Overlay.Opacity = target.Exists() && target.ActiveInHierarchy ? 1 : 0;
        if (target is null || Overlay.Opacity == 0)
        {
            return;
        }

        Vector2 screen = Device.ScreenSize;
        Rect hole = target.ScreenRect.Grown(featherPixels);
        float halfShorterSide = MathF.Min(screen.X, screen.Y) / 2;
        // Maps pixels onto a range from -1 to 1: on a screen 1920 wide, a centre at 1440 gives
        // 1440 * 2 / 1920 - 1 = 0.5.
        Overlay.HoleCenter = (hole.Center * 2 / screen) - Vector2.One;
        Overlay.HoleHalfSize = hole.Size / screen;
        Overlay.CornerRadius = (cornerRadiusPixels + featherPixels) / halfShorterSide;
        Overlay.Feather = featherPixels / halfShorterSide;
    }
}
