/// <summary>Varies its object once, while the section is placed: before rows are filled, and before mirroring.</summary>
public abstract class CubeRandomizer : Component
{
    /// <summary>Also called on an object that is switched off.</summary>
    public abstract void Randomize(TileMap section);
}
