/// <summary>Applies the world's look to its object, once for each <see cref="WorldCustomizer"/> that comes into use.</summary>
public class PropertyCustomizer : Component
{
    /// <summary>Every enabled instance of this runtime.</summary>
    static List<PropertyCustomizer> customizers => Runtime.Current.Services.Get<List<PropertyCustomizer>>();

    /// <summary>The one last applied.</summary>
    protected WorldCustomizer? customizer { get; private set; }

    /// <summary>For when the world's look has changed.</summary>
    public static void CustomizeAll()
    {
        foreach (var each in customizers.ToArray()) each.Customize();
    }

    public void Customize()
    {
        var current = Game.Instance.CurrentCustomizer;
        if (customizer == current) return;
        customizer = current;
        Apply();
    }

    public virtual void Apply() { }

    protected override void OnCreated() => CustomizeAfresh();

    protected override void OnEnabled()
    {
        customizers.Add(this);
        CustomizeAfresh();
    }

    protected override void OnDisabled() => customizers.Remove(this);

    void CustomizeAfresh()
    {
        customizer = null;
        Customize();
    }
}
