/*
 * Raises the growth smoothly over adDuration, then reports to the tent, which has paused its own
 * growth meanwhile.
 */
namespace RoomNine.Game;

/// <summary>The booster's close-up: while it sprays, the plant shoots up by over half its full growth.</summary>
public sealed class Growth_Booster : Component
{
    private const float Share = 0.55f;

    public required Node particles;
    public float adDuration = 3;

    private float t;
    private float start;
    private float fill;

    private GrowTentManager tent => field ??= Node.GetInParent<GrowTentManager>()!;

    public void SetupGrowthBooster()
    {
        particles.SetActive(false);
        Node.SetActive(true);
        // Off and on again, since the end of a spray hides only the parent node.
        particles.SetActive(true);
        tent.Instruct("T_Growtht_BoosterAdding");
        t = 0;
        start = tent.tentData.growthInSec;
        // In seconds of growth: 15 of 60 is 0.25, plus 0.55 gives 0.8, so 48. From 50 the sum
        // passes 1 and is held at 60.
        fill = tent.tentData.secondsDur * MathF.Min(tent.Progress + Share, 1);
    }

    protected override void UpdateMe()
    {
        t += Time.Delta;
        tent.UpdateGrowth(Maths.Lerp(start, fill, Maths.InverseLerp(0, adDuration, t)));
        if (t >= adDuration)
        {
            Node.SetActive(false);
            tent.GrowthBoosterAdded();
        }
    }
}
