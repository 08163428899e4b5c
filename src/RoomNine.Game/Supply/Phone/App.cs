namespace RoomNine.Game;

/// <summary>An app that runs on the upright phone.</summary>
public abstract class App : Component
{
    public abstract void OpenApp();

    public abstract void OnPressBack();
}
