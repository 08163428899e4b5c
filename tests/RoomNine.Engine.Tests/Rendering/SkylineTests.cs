/*
 * Checks the skyline's answer for boxes around two adjoining buildings seen from eye height,
 * repeating each case in four directions. Buildings are added first, then the eye is set, then
 * Hides is asked.
 */
namespace RoomNine.Engine.Tests;

public sealed class SkylineTests
{
    [Theory]
    [InlineData("behind the seam of two buildings", 0, 40, 2, true)]
    [InlineData("in front", 0, 5, 2, false)]
    [InlineData("inside", 2, 15, 2, false)]
    [InlineData("showing over the roof", 0, 40, 40, false)]
    [InlineData("showing round the corner", 19.5f, 40, 2, false)]
    public void HidesOnlyWhatIsWhollyBehindBuildings(string where, float x, float z, float height, bool hidden)
    {
        foreach (float yaw in (float[])[0, 90, 180, 270])
        {
            // Quarter turns keep boxes aligned with the axes, and the eye stands on the turning
            // axis, so the answer must not change.
            Bounds Turned(Vector3 a, Vector3 b) => Bounds.Empty
                .Including(Quaternion.Euler(0, yaw, 0).Rotate(a))
                .Including(Quaternion.Euler(0, yaw, 0).Rotate(b));

            var skyline = new Skyline();
            skyline.Add(Turned(new Vector3(-5, 0, 10), new Vector3(0, 8, 20)));
            skyline.Add(Turned(new Vector3(0, 0, 10), new Vector3(5, 8, 20)));
            skyline.SeeFrom(new Vector3(0, 1.6f, 0));
            Assert.True(hidden == skyline.Hides(Turned(new(x - 1, 0, z - 1), new(x + 1, height, z + 1))), where);
        }
    }
}
