/*
 * Models one arm and one leg on the right, and relies on Sculptor.BothSides to run Add a second
 * time, mirrored and bound to the left bones. Sleeves and trouser legs are not separate shapes:
 * the limb's own surface is widened and coloured from the hem upwards. Neighbouring cuts that name
 * different joints make the skin stretch across elbow, knee, shoulder and hip.
 */
namespace RoomNine.Content;

/// <summary>The right arm and leg, with hand and shoe.</summary>
internal static class LimbModel
{
    private const int Sides = 7;
    private const float ShortSleeve = 1.2f;
    private const float Cuff = 0.91f;
    private const float ShortsHem = 0.56f;

    public static void Add(Sculptor s, Look look)
    {
        // This moves the origin sideways to the limb but leaves it on the ground, so the heights
        // below compare directly with those in Skeleton.
        using (s.At(Skeleton.RestOf(Joint.UpperArm).Flat))
        {
            AddArm(s, look);
            AddHand(s, look);
        }

        using (s.At(Skeleton.RestOf(Joint.Thigh).Flat))
        {
            AddLeg(s, look);
            AddShoe(s, look);
        }
    }

    private static void AddArm(Sculptor s, Look look)
    {
        (TopStyle style, Color cloth, _) = look.Top;
        // Cloth covers what lies above the hem. A vest's hem is out of reach, so the whole arm
        // stays bare and no cut is widened.
        float hem = style switch
        {
            TopStyle.Vest => float.MaxValue,
            TopStyle.TShirt or TopStyle.Uniform or TopStyle.Apron => ShortSleeve,
            _ => Cuff,
        };

        // A sleeve stands off the arm, and steps in at its hem.
        float girth = (look.IsWoman ? 0.85f : 1) + (look.Belly * 0.08f);
        Section Cut(float y, float radius, Joint joint) => new(y, (radius * girth) + (y > hem ? 0.008f : 0), joint);
        float step = hem == Cuff ? Cuff : ShortSleeve;
        Joint stepJoint = hem == Cuff ? Joint.Forearm : Joint.UpperArm;
        float stepRadius = hem == Cuff ? 0.031f : 0.047f;
        // The pair around the step makes the sleeve's edge sharp: at girth 1 a short sleeve goes
        // from 0.047 at 1.199 to 0.055 at 1.201. The elbow, at 1.1, lies between the forearm cut
        // at 1.06 and the upper arm cut at 1.125. The last cut skips girth and sleeve, and leans
        // 0.09 towards the trunk on the chest bone, so the shoulder stays joined when the arm
        // lifts.
        Section[] cuts =
        [
            Cut(0.855f, 0.027f, Joint.Hand),
            Cut(step - 0.001f, stepRadius, stepJoint),
            Cut(step + 0.001f, stepRadius, stepJoint),
            Cut(1.06f, 0.042f, Joint.Forearm),
            Cut(1.125f, 0.042f, Joint.UpperArm),
            Cut(1.335f, 0.056f, Joint.UpperArm) with { Aside = -0.006f },
            Cut(1.39f, 0.054f, Joint.UpperArm) with { Aside = -0.026f },
            new(1.424f, 0.035f, Joint.Chest) { Aside = -0.09f },
        ];
        // Rings must run from the bottom up, and a short sleeve's step at 1.2 belongs above cuts
        // that are listed after it.
        s.Skin(new Form(2, [.. cuts.OrderBy(cut => cut.Y)]), Sides, (y, _) => y >= hem ? cloth : look.Skin);
    }

    /// <summary>The palm faces the thigh and the thumb points forwards.</summary>
    private static void AddHand(Sculptor s, Look look)
    {
        float size = look.IsWoman ? 0.9f : 1;
        var palm = new Form(
            3,
            new(0.772f, 0.004f, 0.036f * size, 0.036f * size, Joint.Hand),
            new(0.785f, 0.017f, 0.043f * size, 0.043f * size, Joint.Hand),
            new(0.83f, 0.021f, 0.04f * size, 0.038f * size, Joint.Hand),
            new(0.865f, 0.02f, 0.026f, 0.026f, Joint.Hand));
        s.Skin(palm, 6, (_, _) => look.Skin);
        s.On(Joint.Hand).Rod(
            new(-0.006f, 0.84f, 0.026f),
            new(-0.022f, 0.785f, 0.064f * size),
            0.016f,
            look.Skin,
            endRadius: 0.011f,
            sides: 4);

        // Ordered from the back of the hand to the thumb side: index 0 sits at z -0.031 and index
        // 3 at +0.031. All four share one bone, so they curl together.
        ReadOnlySpan<float> lengths = [0.056f, 0.07f, 0.076f, 0.07f];
        for (int i = 0; i < lengths.Length; i++)
        {
            var knuckle = new Vector3(0, 0.79f, (i - 1.5f) * 0.0205f * size);
            Vector3 tip = knuckle + new Vector3(-0.008f, -(lengths[i] * size) - 0.008f, 0);
            s.On(Joint.Fingers).Rod(knuckle, tip, 0.0135f, look.Skin, endRadius: 0.0105f, sides: 4);
        }
    }

    private static void AddLeg(Sculptor s, Look look)
    {
        float hem = look.Legs.Style switch
        {
            LegStyle.Trousers => 0.11f,
            LegStyle.Shorts => ShortsHem,
            _ => 0.7f,
        };

        float girth = (look.IsWoman ? 0.92f : 1) + (look.Belly * 0.08f);
        var bare = new Form(
            2,
            new(0.07f, 0.034f, Joint.Shin),
            new(0.36f, 0.054f, Joint.Shin),
            new(0.455f, 0.052f, Joint.Shin),
            new(0.52f, 0.056f, Joint.Thigh),
            new(0.8f, 0.078f, Joint.Thigh),
            new(0.92f, 0.068f, Joint.Hips));
        // Front and back are rebuilt from the width alone, so the bare cuts have to stay round.
        Section Dress(Section cut) => new(cut.Y, (cut.Width * girth) + (cut.Y > hem ? 0.01f : 0), cut.Joint);
        Section[] cuts = [.. bare.Sections, bare.At(hem - 0.001f), bare.At(hem + 0.001f)];
        var leg = new Form(2, [.. cuts.OrderBy(cut => cut.Y).Select(Dress)]);
        s.Skin(leg, Sides, (y, _) => y >= hem ? look.Legs.Color : look.Skin);
    }

    private static void AddShoe(Sculptor s, Look look)
    {
        // The first ring has no radius, which closes the sole. The front reach of 0.17 against
        // 0.068 behind makes the toe longer than the heel.
        var shoe = new Form(
            2.6f,
            new(0, 0, Joint.Foot),
            new(0, 0.054f, 0.17f, 0.068f, Joint.Foot),
            new(0.024f, 0.055f, 0.172f, 0.07f, Joint.Foot),
            new(0.062f, 0.047f, 0.145f, 0.064f, Joint.Foot),
            new(0.112f, 0.036f, 0.042f, 0.05f, Joint.Foot));
        bool formal = look.Top.Style is TopStyle.Suit or TopStyle.Uniform;
        Color sole = formal ? Palette.Rubber : Palette.Paper;
        s.Skin(shoe, 8, (y, _) => y < 0.024f ? sole : look.Shoes);
    }
}
