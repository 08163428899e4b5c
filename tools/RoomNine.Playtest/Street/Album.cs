namespace RoomNine.Playtest;

/// <summary>Pictures of the game as the player sees it, numbered in the order in which they were taken.</summary>
internal sealed class Album(Screenshots camera, string folder)
{
    private int count;

    public void Shoot(Scene scene) => camera.Save(scene, Path.Combine(folder, $"street-press-{++count:D2}.png"));
}
