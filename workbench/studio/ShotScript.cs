/// <summary>Takes some pictures for <c>workbench shots</c>. The class <c>HeroShots</c> is the script "hero".</summary>
abstract class ShotScript
{
    public string Name => GetType().Name.Replace("Shots", "").ToLowerInvariant();

    public abstract void Take(Studio studio);
}
