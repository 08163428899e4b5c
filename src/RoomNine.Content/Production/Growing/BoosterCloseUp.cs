/*
 * Builds a hidden stage on which one clip moves the spray bottle while specks rise around the
 * plant, and gives Growth_Booster the mist's node and the clip's length.
 */
namespace RoomNine.Content;

/// <summary>The booster's spray bottle, misting the plant from bottom to top.</summary>
public static class BoosterCloseUp
{
    /// <summary>
    /// Both the clip and adDuration use this, so they stay equal; it must stay above the middle key
    /// at 1.4.
    /// </summary>
    private const float Seconds = 3;

    public static Growth_Booster Build(Node workspace)
    {
        Node stage = workspace.HiddenChild("Boosting");
        Node bottle = stage.Child("Booster", scale: 1.5f);
        bottle.Show(ItemModels.Get(ItemType.Grow_Booster, CategoryType.equipment));

        // The mist has its own hidden node because a stream plays when enabled: activating the
        // node starts the spray, which moves with the bottle.
        Node effect = bottle.HiddenChild("Mist");
        effect.Stream(new Vector3(-0.07f, 0.196f, 0), -Vector3.Right, new ParticleEmitter
        {
            Colors = [Palette.Lime, Palette.Mint, Palette.White],
            Rate = 260,
            Size = 0.014f,
            Speed = 1.1f,
            Spread = 20,
            Gravity = 0.7f,
            Life = 0.5f,
        });
        stage.Stream(Vector3.Up * 0.65f, Vector3.Up, new ParticleEmitter
        {
            Colors = [Palette.Yellow, Palette.Lime],
            Rate = 36,
            Size = 0.024f,
            Speed = 0.3f,
            Radius = 0.3f,
            Gravity = -0.5f,
            Life = 1.1f,
        });
        // The tilt swings 7 degrees either side of 6, from -1 to 13, about four times in the three
        // seconds.
        stage.Add(new Animator().State("Spray", new AnimationClip(Seconds)
            .Position(
                bottle,
                (0, new(0.44f, 0.42f, -0.42f)),
                (1.4f, new(0.48f, 0.78f, -0.4f)),
                (Seconds, new(0.46f, 0.95f, -0.42f)))
            .Rotation(bottle, time => new Vector3(0, 35, 6 + (MathF.Sin(time * 9) * 7)))));
        return stage.Add(new Growth_Booster { particles = effect, adDuration = Seconds });
    }
}
