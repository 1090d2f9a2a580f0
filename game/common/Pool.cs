/// <summary>
/// Reusable copies of templates, by key. A copy is named like its template, which is how it finds its queue again.
/// Taking and returning neither switch, move nor reset a copy: that is the caller's work.
/// </summary>
public sealed class Pool : SingletonComponent<Pool>
{
    readonly Dictionary<string, Template> originals = [];
    readonly Dictionary<string, Queue<Node>> pool = [];
    readonly Dictionary<string, int> counter = [];

    /// <summary>Free copies are parked under this node.</summary>
    public required Node PooledObjects { get; init; }

    /// <summary>Makes the key hold at least so many free copies.</summary>
    public void WarmUp(string key, Template template, int poolSize)
    {
        for (var steps = WarmUpStepwise(key, template, poolSize); steps.MoveNext();) { }
    }

    /// <summary>Makes one copy a frame. The key is not known to <see cref="ContainsKey"/> until the last one exists.</summary>
    public IEnumerator<Wait> WarmUpStepwise(string key, Template template, int poolSize)
    {
        if (!pool.TryGetValue(key, out var free)) pool[key] = free = new(2 * poolSize);
        for (var missing = poolSize - free.Count; missing > 0; missing--)
        {
            free.Enqueue(template.Create(PooledObjects));
            yield return Wait.Frame;
        }
        originals[key] = template;
    }

    public bool ContainsKey(string key) => originals.ContainsKey(key);

    public bool ContainsObjects(string key) => pool.TryGetValue(key, out var free) && free.Count > 0;

    /// <summary>How many copies are out and have not come back.</summary>
    public int HandedOut(string key) => counter.GetValueOrDefault(key);

    /// <summary>The oldest free copy, or a new one. It stays parked until the caller hangs it elsewhere.</summary>
    public Node Alloc(string key)
    {
        if (!pool.ContainsKey(key)) Log.Error($"Need to call Warmup before Alloc for key: {key}", this);
        var free = pool[key];
        if (free.Count == 0) WarmUp(key, originals[key], 1);
        counter[key] = HandedOut(key) + 1;
        return free.Dequeue();
    }

    /// <summary>A copy that is already parked, or whose name is no key, is left alone.</summary>
    public void Free(Node? copy)
    {
        if (!copy.Exists() || copy.Parent == PooledObjects || !pool.TryGetValue(copy.Name, out var free)) return;
        if (counter.ContainsKey(copy.Name)) counter[copy.Name]--;
        free.Enqueue(copy);
        copy.SetParent(PooledObjects, keepWorldPlacement: false);
    }
}
