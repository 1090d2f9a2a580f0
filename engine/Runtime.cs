namespace Moonfable.Engine;

/// <summary>
/// One running world: its scenes, clocks, generators and services. It belongs to the thread that made it,
/// and does nothing by itself: the host feeds it input and elapsed time through <see cref="Frame"/>.
/// </summary>
public sealed partial class Runtime : IDisposable
{
    [ThreadStatic] static Runtime? current;

    readonly Runtime? outerRuntime = current;
    readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    readonly MainThreadContext mainThread = new();
    readonly Rng seeds;
    readonly Rng identifiers;
    bool disposed;

    public Runtime(RuntimeOptions? options = null)
    {
        Options = options ?? new RuntimeOptions();
        current = this;
        SynchronizationContext.SetSynchronizationContext(mainThread);

        Clock = new Clock(Options.StartTime, Options.TimeZone);
        seeds = new Rng(Options.Seed);
        identifiers = NewGenerator();
        Random = NewGenerator();
        CosmeticRandom = NewGenerator();
        Preferences = new Preferences(Options.DataFolder);
        Scenes = new SceneManager(this);
        Graphics = new Graphics(Scenes, Screen);
        Routines = new RoutineScheduler(Clock);
    }

    /// <summary>The runtime of the calling thread.</summary>
    public static Runtime Current => current ?? throw new InvalidOperationException("This thread has no runtime.");

    public static Runtime? CurrentOrNull => current;

    public RuntimeOptions Options { get; }
    public Clock Clock { get; }
    public Preferences Preferences { get; }
    public SceneManager Scenes { get; }
    public Services Services { get; } = new();
    public Screen Screen { get; } = new();
    public Input Input { get; } = new();
    public Physics Physics { get; } = new();
    public Graphics Graphics { get; }
    public Localization Localization { get; } = new();
    public Catalog Catalog => Options.Catalog;
    public DeviceFacts Device => Options.Device;
    public IUrlOpener UrlOpener => Options.UrlOpener;
    public IClipboard Clipboard => Options.Clipboard;

    /// <summary>Runs posted work on this runtime's thread, in the next frame. Safe to use from any thread.</summary>
    public SynchronizationContext MainThread => mainThread;

    /// <summary>The generator that the rules of play share.</summary>
    public Rng Random { get; }

    /// <summary>For looks and sounds, so that a change of effects never changes a run.</summary>
    public Rng CosmeticRandom { get; }

    /// <summary>The host should call <see cref="Quit"/> and stop.</summary>
    public bool QuitRequested { get; private set; }

    internal RoutineScheduler Routines { get; }

    /// <summary>A fresh generator, seeded from this runtime's seed.</summary>
    public Rng NewGenerator() => new(seeds.NextBits());

    /// <summary>Sets every generator as a runtime made with this seed starts them, so that what is drawn next is what it would draw.</summary>
    public void Reseed(ulong seed)
    {
        seeds.State = seed;
        foreach (var generator in (Rng[])[identifiers, Random, CosmeticRandom]) generator.State = seeds.NextBits();
    }

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Destroys every object and gives the thread back.</summary>
    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        Scenes.DestroyEverything();
        Services.Dispose();
        if (current != this) return;
        current = outerRuntime;
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    // Well mixed, because callers seed generators from identifiers.
    internal int NewIdentifier() => (int)(identifiers.NextBits() >> 34);
}
