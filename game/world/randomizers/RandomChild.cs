/// <summary>Shows one of its children, which are alternative looks.</summary>
public sealed class RandomChild : Component
{
    protected override void OnCreated()
    {
        var looks = Node.Children.ToArray();
        var chosen = Random.Choose(looks, static look => look.Get<RandomChildWeight>()?.Weight ?? 1);
        foreach (var look in looks) look.Active = look == chosen;
    }
}

/// <summary>A child without one weighs 1.</summary>
public sealed class RandomChildWeight : Component
{
    public float Weight { get; init; } = 1;
}
