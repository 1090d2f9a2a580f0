/// <summary>One spare render target of each size, for passes that cannot draw into what they read.</summary>
sealed class ScratchTargets : IDisposable
{
    readonly Graphics graphics = Runtime.Current.Graphics;
    readonly Dictionary<(int, int), RenderTarget> spares = [];

    /// <summary>Its contents last until the next caller draws into it.</summary>
    public static RenderTarget Like(RenderTarget target)
    {
        var spares = Runtime.Current.Services.Get<ScratchTargets>().spares;
        var size = (target.Width, target.Height);
        return spares.TryGetValue(size, out var spare) ? spare : spares[size] = new RenderTarget(target.Width, target.Height);
    }

    public void Dispose()
    {
        foreach (var spare in spares.Values) graphics.Device?.Release(spare);
    }
}
