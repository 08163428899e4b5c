namespace RoomNine.Engine;

/// <summary>The root of widgets in the world. They are read looking along its z, and take no input.</summary>
public sealed class WorldCanvas : Widget
{
    public WorldCanvas(string name = "WorldCanvas")
        : base(name)
    {
        UnitsPerMetre = 500;
        Add(new Registration(this));
    }

    public float UnitsPerMetre
    {
        get => 1 / LocalScale.X;
        set => LocalScale = new Vector3(1 / value);
    }

    public bool FacesCamera { get; set; }

    /// <summary>Shows through whatever stands in front of it.</summary>
    public bool AlwaysOnTop { get; set; }

    public float DrawDistance { get; set; } = 25;

    private sealed class Registration(WorldCanvas canvas) : Component
    {
        protected override void OnEnable() => Scene.Interface.WorldCanvases.Add(canvas);

        protected override void OnDisable() => Scene.Interface.WorldCanvases.Remove(canvas);
    }
}
