/// <summary>A scene component of which one instance serves the game. Services may look each other up in any order of creation.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>
{
    public static T Instance => Find() ?? throw new InvalidOperationException($"There is no {typeof(T).FullName}!");

    public static bool HasInstance => Find() is not null;

    static T? Registered => Runtime.Current.Services.Find<T>() is { IsDestroyed: false } instance ? instance : null;

    protected override void OnCreated()
    {
        if (Registered is { } other && other != this) Log.Error($"There are two instances of {typeof(T).FullName}!", this);
        else Runtime.Services.Set((T)this);
    }

    protected override void OnDestroyed()
    {
        if (Runtime.Services.Find<T>() == this) Runtime.Services.Set<T>(null);
    }

    static T? Find()
    {
        if (Registered is { } registered) return registered;
        var found = Runtime.Current.Scenes.Find<T>();
        Runtime.Current.Services.Set(found);
        return found;
    }
}
