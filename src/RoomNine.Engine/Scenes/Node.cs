namespace RoomNine.Engine;

/// <summary>
/// An object of the scene: a pose, children and components. A new node is detached, and nothing on it runs
/// until it hangs below the scene's root.
/// </summary>
public partial class Node
{
    private readonly List<Component> components = [];
    private bool active = true;

    public Node(string name = "")
        : this(Scene.Current, name)
    {
    }

    internal Node(Scene scene, string name)
    {
        Scene = scene;
        Name = name;
        Children = new ChildList(this);
    }

    public Scene Scene { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public ChildList Children { get; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch; see <see cref="ActiveInHierarchy"/> for whether it takes part.</summary>
    public bool Active
    {
        get => active;
        set => SetActive(value);
    }

    /// <summary>It is in the scene, and neither it nor anything above it is switched off.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>True from the end of the frame in which <see cref="Destroy"/> was called.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Goes on while the game is paused, with all below it.</summary>
    public bool RunsWhilePaused
    {
        get => field || Parent is { RunsWhilePaused: true };
        set;
    }

    public int SiblingIndex
    {
        get => Parent?.Children.IndexOf(this) ?? 0;
        set
        {
            Parent?.Children.Move(this, value);
            Parent?.OnChildrenChanged();
        }
    }

    /// <summary>The names from the root down to this node, for logs and tests.</summary>
    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal bool IsAttached { get; private set; }

    /// <summary>Counts how often it went inactive, so that routines can tell that theirs did.</summary>
    internal int Deactivations { get; private set; }

    internal bool IsFrozen => Scene.IsPaused && !RunsWhilePaused;

    public void SetActive(bool value)
    {
        if (active != value)
        {
            active = value;
            Parent?.OnChildrenChanged();
            Refresh();
        }
    }

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (Node child in Children)
        {
            child.SetLayerRecursively(layer);
        }
    }

    /// <summary>Adds a child, which keeps its local pose, or a component, and returns it.</summary>
    public T Add<T>(T part)
        where T : class, IScenePart
    {
        if (part is Node child)
        {
            child.SetParent(this, keepWorldPose: false);
        }
        else if (part is Component component)
        {
            AddComponent(component);
        }

        return part;
    }

    /// <summary>Adds the node of a component that a builder has returned, and returns the component.</summary>
    public T Mount<T>(T built)
        where T : Component
    {
        Add(built.Node);
        return built;
    }

    /// <summary>Moves the node below another one, or below the scene's root.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        parent ??= Scene.Root;
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");
        }

        if (keepWorldPose)
        {
            RelinkInPlace(parent);
        }
        else
        {
            Relink(parent);
        }

        Refresh();
    }

    /// <summary>Makes it the last of its siblings, which is drawn on top.</summary>
    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Removes it, with all below it, at the end of the frame.</summary>
    public void Destroy() => Scene.Doom(this);

    /// <summary>Whether it is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public T? Get<T>()
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public bool Has<T>()
        where T : class => Get<T>() is not null;

    /// <summary>The nearest such component, or node of that type, here or above.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? this as T ?? Parent?.GetInParent<T>();

    /// <summary>The first such component, or node of that type, here or below, active or not.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        T? found = Get<T>() ?? this as T;
        for (int i = 0; found is null && i < Children.Count; i++)
        {
            found = Children[i].GetInChildren<T>();
        }

        return found;
    }

    /// <summary>Every such component, and node of that type, here and below, active or not.</summary>
    public List<T> GetAllInChildren<T>()
        where T : class
    {
        List<T> found = [];
        CollectInChildren(found);
        return found;
    }

    /// <summary>Like <see cref="GetAllInChildren{T}"/>, into a list that the caller reuses.</summary>
    public void CollectInChildren<T>(List<T> found)
        where T : class
    {
        if (this is T self)
        {
            found.Add(self);
        }

        foreach (Component component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (Node child in Children)
        {
            child.CollectInChildren(found);
        }
    }

    /// <summary>The first node of that name below this one, at any depth.</summary>
    public Node? Find(string name)
    {
        foreach (Node child in Children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public override string ToString() => Path;

    internal void BecomeRoot()
    {
        IsAttached = true;
        ActiveInHierarchy = true;
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetActive(false);
        foreach (Component component in GetAllInChildren<Component>())
        {
            component.Retire();
        }

        foreach (Node node in GetAllInChildren<Node>())
        {
            node.IsDestroyed = true;
        }

        Relink(null);
    }

    protected virtual void OnParentChanged()
    {
    }

    /// <summary>A child came, went, changed its place among the others, or was switched on or off.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    private void AddComponent(Component component)
    {
        component.Join(this);
        components.Add(component);
        if (IsAttached)
        {
            Scene.Register(component);
            component.Refresh();
        }
    }

    private void Relink(Node? parent)
    {
        Parent?.Children.Unlink(this);
        Parent?.OnChildrenChanged();
        Parent = parent;
        parent?.Children.Link(this);
        parent?.OnChildrenChanged();
        MarkMoved();
        OnParentChanged();
    }

    // The whole subtree gets its new state before any callback runs, since a callback may look at or change it.
    private void Refresh()
    {
        List<Component> affected = Scene.RentList();
        Propagate(affected);
        foreach (Component component in affected)
        {
            component.Refresh();
        }

        Scene.ReturnList(affected);
    }

    private void Propagate(List<Component> affected)
    {
        bool joins = !IsAttached && Parent is { IsAttached: true };
        bool takesPart = active && !IsDestroyed && (this == Scene.Root || Parent is { ActiveInHierarchy: true });
        if (!joins && takesPart == ActiveInHierarchy)
        {
            return;
        }

        if (joins)
        {
            IsAttached = true;
            components.ForEach(Scene.Register);
        }

        Deactivations += takesPart ? 0 : 1;
        ActiveInHierarchy = takesPart;
        affected.AddRange(components);
        foreach (Node child in Children)
        {
            child.Propagate(affected);
        }
    }
}
