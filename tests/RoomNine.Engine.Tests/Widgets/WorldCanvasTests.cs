/*
 * Checks how a WorldCanvas fades near the top of the screen, by turning chosen pixels into world
 * points before the camera and asking OpacityIn about them.
 */
namespace RoomNine.Engine.Tests;

public sealed class WorldCanvasTests
{
    /// <summary>
    /// 86.67 is 66.67 + 20, halfway through the fade; 30 lies above it and 200 below.
    /// </summary>
    [Theory]
    [InlineData(30, 0)]
    [InlineData(86.67f, 0.5f)]
    [InlineData(200, 1)]
    public void ACanvasFadesAsItRisesIntoTheTopOfTheScreen(float pixelsFromTop, float opacity)
    {
        var scene = new Scene();
        Camera camera = scene.Root.Add(new Node()).Add(new Camera());
        var canvas = new WorldCanvas { ClearOfTop = 100 };
        Vector2 screen = scene.Device.ScreenSize;

        // At 1280 by 720, 100 reference pixels are 66.7 and the fade below them 40.
        Vector3 top = camera.ScreenToWorldPoint(new Vector2(screen.X / 2, screen.Y - pixelsFromTop), 10);
        Vector3 bottom = camera.ScreenToWorldPoint(screen / 2, 10);

        Assert.Equal((1280, 720), (screen.X, screen.Y));
        Assert.Equal(opacity, canvas.OpacityIn(camera, [bottom, top]), 0.01);
        // Without ClearOfTop nothing fades, however high the point.
        Assert.Equal(1, new WorldCanvas().OpacityIn(camera, [top]));
    }
}
