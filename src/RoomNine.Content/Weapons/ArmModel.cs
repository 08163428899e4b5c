namespace RoomNine.Content;

/// <summary>The player's own arm, as he sees it.</summary>
public static class ArmModel
{
    /// <summary>A closed hand at the origin, knuckles towards +z, and the forearm back to the elbow.</summary>
    /// <param name="side">1 for the right arm, -1 for the left.</param>
    public static void Arm(this MeshBuilder m, Vector3 hand, Vector3 elbow, float side)
    {
        Color skin = Palette.SkinFair;
        using (m.At(hand, Vector3.Zero, new Vector3(side, 1, 1)))
        {
            m.BevelBox(new(0.014f, -0.005f, -0.022f), new(0.06f, 0.086f, 0.09f), 0.016f, skin);
            for (int i = 0; i < 4; i++)
            {
                m.BevelBox(new(0.004f, 0.027f - (i * 0.022f), 0.026f), new(0.074f - (i * 0.004f), 0.022f, 0.036f), 0.007f, skin.Shade(0.96f));
            }

            m.Rod(new(-0.008f, 0.024f, -0.05f), new(-0.028f, 0.036f, -0.012f), 0.018f, skin, endRadius: 0.014f);
            m.Rod(new(-0.028f, 0.036f, -0.014f), new(-0.026f, 0.03f, 0.024f), 0.014f, skin, endRadius: 0.011f);
        }

        Vector3 wrist = hand + new Vector3(side * 0.014f, -0.008f, -0.05f);
        Vector3 cuff = Maths.MoveTowards(wrist, elbow, 0.08f);
        m.Rod(wrist, cuff, 0.029f, skin, endRadius: 0.033f, sides: 8);
        m.Rod(cuff, Maths.MoveTowards(cuff, elbow, 0.03f), 0.041f, Palette.Cream, sides: 8);
        m.Rod(Maths.MoveTowards(cuff, elbow, 0.03f), elbow, 0.044f, Palette.Denim, endRadius: 0.056f, sides: 8);
    }
}
