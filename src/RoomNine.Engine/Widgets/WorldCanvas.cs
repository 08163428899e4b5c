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

    /// <summary>
    /// Reference pixels at the top of the screen that it fades out of rather than showing under what the screen
    /// keeps there: by default what the scene keeps (<see cref="SceneInterface.KeptAtTop"/>). Lettering that is part
    /// of what it is on, a sign or a screen, sets 0 and stays as that thing does.
    /// </summary>
    public float? ClearOfTop { get; set; }

    public float ClearOfTopIn(Scene scene) => ClearOfTop ?? scene.Interface.KeptAtTop;

    /// <summary>How much shows of a piece of it that has the given corners in the world.</summary>
    public float OpacityIn(Camera camera, IEnumerable<Vector3> corners)
    {
        const float FadeDepth = 60;
        Vector2 screen = camera.Scene.Device.ScreenSize;
        float clear = ClearOfTopIn(camera.Scene);
        if (clear <= 0 || screen.Y <= 0)
        {
            return 1;
        }

        float scale = MathF.Min(screen.X / Canvas.ReferenceSize.X, screen.Y / Canvas.ReferenceSize.Y);
        float top = corners.Max(corner => camera.WorldToScreenPoint(corner).Y);
        return Maths.Clamp01((screen.Y - top - (clear * scale)) / (FadeDepth * scale));
    }

    private sealed class Registration(WorldCanvas canvas) : Component
    {
        protected override void OnEnable() => Scene.Interface.WorldCanvases.Add(canvas);

        protected override void OnDisable() => Scene.Interface.WorldCanvases.Remove(canvas);
    }
}
