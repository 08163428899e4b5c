/*
 * Poses the fists and the bat in front of the player and keys their blows. Both methods follow one
 * path: add parts to a HeldWeapon, key moves measured from each part's resting pose, pass the clip
 * to Finish, then add the triggers that start a blow.
 */
namespace RoomNine.Content;

/// <summary>The fists and the bat.</summary>
public static class HeldMelee
{
    private const float PunchSeconds = 0.38f;
    private const float StrikeBlend = 0.03f;

    private static readonly Mesh RightFist = ArmModel.Make(m => m.RightArm(-Vector3.Forward));
    private static readonly Mesh LeftFist = ArmModel.Make(m => m.LeftArm(-Vector3.Forward));

    /// <summary>
    /// Arm and bat form one mesh, so a single part swings both.
    /// </summary>
    private static readonly Mesh BatInHands = ArmModel.Make(m =>
    {
        m.RightArm(new Vector3(0.35f, -0.7f, -1));
        using (m.At(Vector3.Up * 0.02f, new Vector3(0, 0, 90), new Vector3(0.72f, 0.85f, 0.85f)))
        {
            WeaponModels.Bat(m);
        }
    });

    /// <summary>They are out nearly all the time, so they keep low. Quick punches go right, left, right.</summary>
    public static WeaponAnim Fists(Node hands)
    {
        var fists = new HeldWeapon(hands, "Fists");
        HeldPart right = fists.AddPart(RightFist, new(0.31f, -0.285f, 0.96f), new(-46, -20, 74));
        HeldPart left = fists.AddPart(LeftFist, new(-0.32f, -0.295f, 0.98f), new(-46, 20, -74));

        // Both moves go into one clip: the fist strikes while the guard draws back a little. A
        // side of -1 mirrors the sideways shift and turns for the left fist.
        AnimationClip Punch(HeldPart fist, HeldPart guard, float side) => guard.Move(
            fist.Move(
                fists.Still(PunchSeconds),
                (0.08f, new(-0.25f * side, 0.215f, 0.08f), new(24, -2 * side, 14 * side)),
                (0.13f, new(-0.24f * side, 0.21f, 0.06f), new(24, -2 * side, 14 * side))),
            (0.1f, new(0, -0.02f, -0.05f), default));

        WeaponAnim weapon = fists.Finish(Punch(right, left, side: 1), afterFire: "Guard");
        // After a right punch, Guard lasts a second. Another shot in that time plays Cross, and
        // without one the state returns to Idle. The rule without a source state covers the rest,
        // so a shot during Cross brings the right fist again.
        weapon.anim
            .State("Guard", fists.Still(1), next: WeaponAnim.Idle)
            .State("Cross", Punch(left, right, side: -1), next: WeaponAnim.Idle)
            .OnTrigger(WeaponAnim.Fire, to: "Cross", from: "Guard", blend: StrikeBlend)
            .OnTrigger(WeaponAnim.Fire, to: WeaponAnim.Fire, blend: StrikeBlend);
        return weapon;
    }

    public static WeaponAnim Bat(Node hands)
    {
        var bat = new HeldWeapon(hands, "Bat");
        HeldPart arm = bat.AddPart(BatInHands, new(0.27f, -0.25f, 0.92f), new(20, -8, -8));
        // A short draw back until 0.04 s, a sweep to the left until 0.22 s, and a slower return to
        // rest by 0.6 s.
        WeaponAnim weapon = bat.Finish(arm.Move(
            bat.Still(0.6f),
            (0.04f, new(0.03f, 0.04f, -0.03f), new(-12, 0, -10)),
            (0.13f, new(-0.14f, 0.07f, 0.04f), new(18, -10, 34)),
            (0.22f, new(-0.34f, -0.04f, 0), new(24, -22, 66))));
        weapon.anim.OnTrigger(WeaponAnim.Fire, to: WeaponAnim.Fire, blend: StrikeBlend);
        return weapon;
    }
}
