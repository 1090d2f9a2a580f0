namespace Moonfable.Engine;

/// <summary>The loaded scenes of one runtime.</summary>
public sealed class SceneManager
{
    readonly Runtime runtime;
    readonly List<Scene> loaded;
    readonly Queue<SceneOperation> pending = [];

    internal SceneManager(Runtime runtime)
    {
        this.runtime = runtime;
        loaded = [Persistent];
    }

    /// <summary>In the order of loading, after the scene of the nodes that are kept across scenes.</summary>
    public IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>How many nodes exist, switched on or off.</summary>
    public int NodeCount { get; internal set; }

    internal Scene Persistent { get; } = new("");

    /// <summary>Where a node without a parent goes.</summary>
    internal Scene Home => loaded.Count > 1 ? loaded[1] : Persistent;

    public Scene? FindLoaded(string name) => loaded.Find(scene => scene.Name == name);

    public Scene? FindLoaded(int index) => FindLoaded(runtime.Catalog.Scenes[index].Name);

    /// <summary>Builds a scene at once, beside those already loaded.</summary>
    public Scene Load(SceneRecipe recipe)
    {
        var scene = new Scene(recipe.Name);
        loaded.Add(scene);
        foreach (var root in recipe.Roots) root.Create(null, scene, null);
        return scene;
    }

    /// <summary>For a name that the catalogue lacks, the operation ends without a scene.</summary>
    public SceneOperation LoadAsync(string name) => Enqueue(() =>
    {
        if (FindLoaded(name) is null && runtime.Catalog.FindScene(name) is { } recipe) Load(recipe);
    });

    public SceneOperation LoadAsync(int index) => LoadAsync(runtime.Catalog.Scenes[index].Name);

    public SceneOperation UnloadAsync(Scene scene) => Enqueue(() => Unload(scene));

    /// <summary>Unloads every scene, then loads the named one.</summary>
    public SceneOperation ReplaceAllAsync(string name)
    {
        Enqueue(UnloadAll);
        return LoadAsync(name);
    }

    /// <summary>The first component of a type on an active node.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var scene in loaded)
            foreach (var root in scene.RootList)
                if (root.ActiveInHierarchy && root.GetBelow<T>() is { } found) return found;
        return null;
    }

    /// <summary>Every component of a type on an active node.</summary>
    public List<T> FindAll<T>() where T : class
    {
        var found = new List<T>();
        foreach (var root in loaded.SelectMany(scene => scene.RootList).Where(root => root.ActiveInHierarchy)) root.CollectBelow(found);
        return found;
    }

    internal void FinishOperations()
    {
        for (var count = pending.Count; count > 0; count--)
        {
            var operation = pending.Dequeue();
            try { operation.Work(); }
            catch (Exception failure) { Log.Exception(failure); }
            operation.IsDone = true;
        }
    }

    internal void DestroyEverything()
    {
        UnloadAll();
        Empty(Persistent);
    }

    static void Empty(Scene scene)
    {
        while (scene.RootList.Count > 0) scene.RootList[^1].DestroyNow();
    }

    void UnloadAll()
    {
        while (loaded.Count > 1) Unload(loaded[^1]);
    }

    void Unload(Scene scene)
    {
        Empty(scene);
        if (scene != Persistent) loaded.Remove(scene);
    }

    SceneOperation Enqueue(Action work)
    {
        var operation = new SceneOperation(work);
        pending.Enqueue(operation);
        return operation;
    }
}
