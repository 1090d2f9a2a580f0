/// <summary>A component that no scene holds: it makes itself, on a node of its own, when it is first asked for.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    bool inited;

    public static T Instance => Registered ?? Create();

    /// <summary>The instance outlives the scene that it was made in.</summary>
    public bool DontDestroyOnLoad { get; init; }

    static T? Registered => Runtime.Current.Services.Find<T>() is { IsDestroyed: false } instance ? instance : null;

    public static T Create()
    {
        var created = new Node(typeof(T).Name).Add<T>();
        return Registered ?? created;
    }

    public static new void Destroy()
    {
        Registered?.Node.Destroy();
        Runtime.Current.Services.Set<T>(null);
    }

    public virtual void Init()
    {
        if (DontDestroyOnLoad) Node.KeepAcrossScenes();
        inited = true;
    }

    protected sealed override void OnCreated()
    {
        if (Registered is not { } first)
        {
            if (!inited) Init();
            Runtime.Services.Set((T)this);
        }
        else if (first != this)
        {
            Node.Destroy();
            Log.Error("Two singletons at a time!", first.Node);
        }
    }
}
