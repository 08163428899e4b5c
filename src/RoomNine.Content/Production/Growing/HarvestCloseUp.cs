/*
 * Lays out the harvest scene in the tent's workspace. Build creates one hidden bud for each of
 * PlantModels.BudTips, one set of trimmers on the camera's node and one emitter for clippings, and
 * hands back the buds. All buds share the trimmers and the emitter, which they reach through the
 * Cut event.
 */
namespace RoomNine.Content;

/// <summary>The ripe buds, and the trimmers that follow the pointer among them.</summary>
public static class HarvestCloseUp
{
    private const float BudScale = 1.65f;

    /// <summary>The buds fall to a fixed depth below this, which brings them to the tent's floor.</summary>
    private static readonly Vector3 Origin = Vector3.Up * (0.02f - BudsTap.FallenHeight);

    public static BudsTap[] Build(Node workspace, VirtualCamera camera)
    {
        Node buds = workspace.Child("Buds", Origin);
        HarvestTrimmers trimmers = camera.Node.Add(new HarvestTrimmers(new Trimmers(camera.Node)));
        ParticleEmitter clippings = workspace.Child("Clippings").Add(new ParticleEmitter
        {
            Colors = [Palette.Leaf, Palette.PaleLeaf, Palette.Cream],
            Size = 0.016f,
            Speed = 0.9f,
            Spread = 110,
            Gravity = 3,
        });
        return [.. PlantModels.BudTips.Select(tip => Bud(buds, tip, trimmers, clippings))];
    }

    private static BudsTap Bud(Node parent, Vector3 tip, HarvestTrimmers trimmers, ParticleEmitter clippings)
    {
        // Taking Origin away cancels the parent's offset, so in the workspace a bud ends 0.39
        // above its tip: the tip at 0.9 gives 1.29.
        Vector3 place = tip + (Vector3.Up * (TentModel.SoilLevel - 0.02f)) - Origin;
        Node node = parent.HiddenChild("Bud", place, BudScale);
        node.LocalEulerAngles = new Vector3(0, 0, tip.X * -45);
        node.TapArea(Vector3.Up * 0.06f, new Vector3(0.095f, 0.125f, 0.06f));
        BudsTap bud = node.Add(new BudsTap
        {
            defPos = place,
            model = node.Show(null),
            drugs = PlantModels.Buds,
            outline = node.Highlight(),
        });
        // The shared emitter has to move to this bud before it bursts, or the clippings would fly
        // from the bud cut last.
        bud.Cut += () =>
        {
            trimmers.Snip();
            clippings.Node.Position = node.Position;
            clippings.Burst(14);
        };
        return bud;
    }
}
