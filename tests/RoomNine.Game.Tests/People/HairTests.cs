namespace RoomNine.Game.Tests;

public sealed class HairTests
{
    // Colours that nothing else on a person wears, so that the hair and the hat can be told from the rest.
    private static readonly Color Hair = new(0, 0.6f, 0);
    private static readonly Color Hat = new(0, 0, 0.6f);

    public static TheoryData<HairStyle, Headwear> EveryCutUnderEveryHat() =>
        [.. Enum.GetValues<HairStyle>().SelectMany(cut => Enum.GetValues<Headwear>().Select(hat => (cut, hat)))];

    [Theory]
    [MemberData(nameof(EveryCutUnderEveryHat))]
    public void HairStaysOnTheHeadAndUnderTheHat(HairStyle cut, Headwear hat)
    {
        foreach (Look model in (Look[])[Cast.Women[0], Cast.Men[0]])
        {
            Look look = model with { Hair = (cut, Hair), Hat = (hat, Hat) };
            Vertex[] vertices = PersonModel.Of(look).Vertices;
            Vector3 head = Skeleton.RestOf(Joint.Head);
            Vector3[] hair = [.. vertices.Where(v => IsShadeOf(v.Color, Hair)).Select(v => v.Position - head)];
            Vector3[] crown = [.. vertices.Where(v => IsShadeOf(v.Color, Hat)).Select(v => v.Position - head)];

            // Long hair falls to the shoulders; nothing stands a hand's breadth off the skull.
            Assert.All(hair, at => Assert.InRange(at.Y, -0.12f, 0.4f));
            Assert.All(hair, at => Assert.InRange(at.XZ.Length(), 0, 0.26f));
            if (crown.Length > 0)
            {
                float band = crown.Min(at => at.Y) + 0.015f;
                float top = crown.Max(at => at.Y);
                float brim = crown.Max(at => at.XZ.Length());
                Assert.All(hair.Where(at => at.Y > band), at => Assert.True(at.Y < top && at.XZ.Length() < brim, $"{at} band {band} top {top} brim {brim}"));
            }
        }
    }

    /// <summary>Shading only scales a colour, so its shades keep the channels that are empty in it.</summary>
    private static bool IsShadeOf(Color color, Color of) =>
        color.R == 0 && (color.G > 0) == (of.G > 0) && (color.B > 0) == (of.B > 0);
}
