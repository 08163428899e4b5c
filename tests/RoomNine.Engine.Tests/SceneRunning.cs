namespace RoomNine.Engine.Tests;

/// <summary>Steps a scene at sixty frames a second.</summary>
internal static class SceneRunning
{
    public const float Frame = 1f / 60;

    public static void Run(this Scene scene, float seconds, Action? eachFrame = null)
    {
        for (int i = 0; i < MathF.Round(seconds / Frame); i++)
        {
            eachFrame?.Invoke();
            scene.Step(Frame);
        }
    }
}
