/// <summary>The scene's sky: the material that holds its parameters, and the light that it sheds on the world.</summary>
public abstract class Skybox : SingletonComponent<Skybox>
{
    public const string ShaderName = "Storybook sky";

    public required Material Material { get; init; }

    /// <summary>Brings the light that falls on the tower up to date with the material.</summary>
    public abstract void RefreshEnvironmentLighting();
}
