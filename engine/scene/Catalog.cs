namespace Moonfable.Engine;

/// <summary>Everything that code loads by name or index. Filled once, then only read, so runtimes can share it.</summary>
public sealed class Catalog
{
    readonly List<SceneRecipe> scenes = [];
    readonly Dictionary<string, int> sceneIndexes = [];
    readonly Dictionary<string, object> resources = [];

    public IReadOnlyList<SceneRecipe> Scenes => scenes;

    /// <summary>Adds a scene and returns its index.</summary>
    public int Add(SceneRecipe scene)
    {
        sceneIndexes.Add(scene.Name, scenes.Count);
        scenes.Add(scene);
        return scenes.Count - 1;
    }

    public void AddResource(string name, object resource) => resources.Add(name, resource);

    public SceneRecipe? FindScene(string name) => sceneIndexes.TryGetValue(name, out var index) ? scenes[index] : null;

    public T Resource<T>(string name) where T : class =>
        resources.GetValueOrDefault(name) as T ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} resource named \"{name}\".");
}
