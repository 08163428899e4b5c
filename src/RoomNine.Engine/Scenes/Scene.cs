namespace RoomNine.Engine;

/// <summary>One running game: its tree of nodes, the services they share, and the frame that drives them.</summary>
public sealed partial class Scene : IDisposable
{
    [ThreadStatic]
    private static Scene? current;

    private readonly Dictionary<Type, Component> singletons = [];
    private readonly Stack<List<Component>> spareLists = [];
    private readonly Queue<Node> doomed = [];
    private readonly bool failOnFault;

    /// <summary>The new scene becomes this thread's <see cref="Current"/>.</summary>
    public Scene(SceneOptions? options = null)
    {
        options ??= new SceneOptions();
        MakeCurrent();
        Device = options.Device;
        Preferences = options.Preferences;
        Log = options.Log;
        Random = new Random(options.Seed);
        Time = new GameTime(options.WallClock);
        Input = new Input(Time);
        Audio = new AudioMixer(Time);
        Physics = new PhysicsWorld(this);
        failOnFault = options.FailOnFault;
        Root = new Node(this, "Root");
        Root.BecomeRoot();
    }

    /// <summary>The scene last made or stepped on this thread. Games on other threads share nothing with it.</summary>
    public static Scene Current => current ?? throw new InvalidOperationException("No scene runs on this thread.");

    public Node Root { get; }

    public GameTime Time { get; }

    public Input Input { get; }

    public Random Random { get; }

    public Preferences Preferences { get; }

    public IDevice Device { get; }

    public Log Log { get; }

    public PhysicsWorld Physics { get; }

    public AudioMixer Audio { get; }

    public TweenRunner Tweens { get; } = new();

    internal UpdateDispatcher Dispatcher { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal DelayedCalls DelayedCalls { get; } = new();

    /// <summary>Ticks whenever any node moves.</summary>
    internal long PoseClock { get; set; }

    public void MakeCurrent() => current = this;

    /// <summary>The scene's one component of that type; see <see cref="ISingleton"/>.</summary>
    public T Get<T>()
        where T : Component =>
        Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : Component => (T?)singletons.GetValueOrDefault(typeof(T));

    /// <summary>Makes a copy from the template and brings it to life, keeping its local pose.</summary>
    public T Spawn<T>(Func<T> template, Node? parent = null)
        where T : class, IScenePart
    {
        T copy = template();
        Node top = copy as Node ?? ((Component)(IScenePart)copy).Node;
        while (top.Parent is not null)
        {
            top = top.Parent;
        }

        (parent ?? Root).Add(top);
        return copy;
    }

    public void Dispose()
    {
        Physics.Dispose();
        if (current == this)
        {
            current = null;
        }
    }

    internal void Register(Component component)
    {
        if (component is ISingleton)
        {
            singletons.TryAdd(component.GetType(), component);
        }
    }

    internal void Unregister(Component component)
    {
        if (singletons.GetValueOrDefault(component.GetType()) == component)
        {
            singletons.Remove(component.GetType());
        }
    }

    internal void Doom(Node node) => doomed.Enqueue(node);

    internal List<Component> RentList() => spareLists.TryPop(out List<Component>? list) ? list : [];

    internal void ReturnList(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }
}
