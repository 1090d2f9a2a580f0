/// <summary>Keeps its node only in the world that it is named after.</summary>
public sealed class WorldEnabler : Component
{
    protected override void OnCreated() => Node.Active = Name == Game.Instance.CurrentWorld;
}
