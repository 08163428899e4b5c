namespace RoomNine.Engine;

/// <summary>Everything live in a scene that has a part in its picture: all that a renderer needs to read.</summary>
public sealed class Visuals
{
    private readonly Queue<Action> deferred = [];

    public List<MeshRenderer> Meshes { get; } = [];

    public Skyline Skyline { get; } = new();

    public List<Outline> Outlines { get; } = [];

    public List<Glow> Glows { get; } = [];

    public List<PointLight> Lights { get; } = [];

    public List<LightZone> Zones { get; } = [];

    public List<ParticleEmitter> Emitters { get; } = [];

    /// <summary>In the order in which they were enabled.</summary>
    public List<Camera> Cameras { get; } = [];

    /// <summary>In the order in which they were enabled.</summary>
    public List<VirtualCamera> VirtualCameras { get; } = [];

    /// <summary>Changes whenever a static renderer comes or goes, so that cached shadows can be redrawn.</summary>
    public int StaticVersion { get; internal set; }

    /// <summary>The camera enabled last that is no overlay.</summary>
    public Camera? MainCamera => Cameras.FindLast(static camera => !camera.IsOverlay);

    /// <summary>The one of highest priority; among equals, the one enabled last.</summary>
    public VirtualCamera? LeadingCamera
    {
        get
        {
            VirtualCamera? leader = null;
            foreach (VirtualCamera camera in VirtualCameras)
            {
                if (leader is null || camera.Priority >= leader.Priority)
                {
                    leader = camera;
                }
            }

            return leader;
        }
    }

    /// <summary>
    /// Puts off costly work that only the picture needs, so that a game that is never drawn skips it.
    /// </summary>
    public void BeforeFirstDrawn(Action work) => deferred.Enqueue(work);

    /// <summary>A renderer calls this before it reads anything else.</summary>
    public void PrepareToDraw()
    {
        while (deferred.TryDequeue(out Action? work))
        {
            work();
        }
    }
}
