/// <summary>Breaks its world object once, with a sound, a flash and debris, and can put it together again.</summary>
public sealed partial class Breakable : Component
{
    /// <summary>
    /// Filled by the first LightFire and played again by later ones, so each renderer gets one fire
    /// at most.
    /// </summary>
    readonly List<ParticleEmitter> fireEffect = [];

    /// <summary>Played unless there is an effect for the blow's direction.</summary>
    public ParticleEmitter? BreakParticles { get; set; }

    public ParticleEmitter? DownBreakParticles { get; set; }
    public ParticleEmitter? LeftBreakParticles { get; set; }
    public ParticleEmitter? RightBreakParticles { get; set; }
    public ParticleEmitter? UpBreakParticles { get; set; }
    public AudioSource? BreakAudio { get; set; }
    public IReadOnlyList<Node> DisableOnBreak { get; set; } = [];
    public IReadOnlyList<Node> ScaleOnBreak { get; set; } = [];
    public IReadOnlyList<ParticleEmitter> StopOnBreak { get; set; } = [];

    /// <summary>These are also what catches fire.</summary>
    public IReadOnlyList<Renderer> FlashOnBreak { get; set; } = [];

    public int FlashFrames { get; set; } = 1;
    public Texture? FlashRamp { get; set; }

    public bool Broken { get; private set; }
    public BoxCollider? Collider => Wo.Collider;
    public Animator? Animator => Wo.Animator;

    WorldObject Wo => field ??= Node.Require<WorldObject>();

    /// <param name="direction">The way the blow travels.</param>
    public void Break(Vector3 direction, WorldObject? breaker)
    {
        if (Broken) return;
        // Set before anything else runs, so a further blow during the flash, or one caused by the
        // calls below, returns at once and nothing is paid out or played twice by this method.
        Broken = true;
        Collider?.Enabled = false;
        BreakAudio?.Play();
        // The cell is freed at once, although the pieces stay visible until the flash has ended.
        Wo.RemoveCoord();
        Wo.DisableWithComponents();
        if (breaker is Digger) MissionManager.Instance.NotifyBreak(Wo, direction);
        // An inactive object gets no flash and no particles; its pieces are hidden straight away.
        if (Node.ActiveInHierarchy) Start(BreakRoutine(direction));
        else SetWhole(false);
        if (Animator is { } animator) EnableRagdoll(animator.Node, direction, animator);
    }

    /// <summary>The object does not return to the grid by itself.</summary>
    public void Unbreak()
    {
        if (!Broken) return;
        Broken = false;
        SetWhole(true);
        // Unbreak may come in the middle of a flash, whose override would otherwise still be on
        // the renderers.
        ShowFlash(null);
        BreakParticles?.Clear();
        BreakParticles?.Stop();
        // The debris may sit on the object's own node, and switching that off would hide the
        // object just restored.
        if (BreakParticles is { } debris && debris.Node != Node) debris.Node.Active = false;
        foreach (var fire in fireEffect) fire.Node.Active = false;
        Collider?.Enabled = true;
        Wo.EnableWithComponents();
        if (Animator is { } animator) DisableRagdoll(animator.Node, animator);
    }

    public void LightFire()
    {
        if (fireEffect.Count == 0) fireEffect.AddRange(FlashOnBreak.Select(FireOn));
        foreach (var fire in fireEffect) PlayEffect(fire);
    }

    public IEnumerator<Wait> Flash()
    {
        if (FlashFrames == 0 || FlashRamp is null) yield break;
        var flash = new ShaderProperties();
        flash.Set("_LightRamp", FlashRamp);
        ShowFlash(flash);
        // With FlashFrames at 1 the override stays until the routine resumes on the next frame.
        for (var frame = 0; frame < FlashFrames; frame++) yield return Wait.Frame;
        ShowFlash(null);
    }

    static void PlayEffect(ParticleEmitter? effect)
    {
        effect?.Node.Active = true;
        effect?.Play();
    }

    // A piece that vanishes with the break would take its flames along, so those burn on the object itself.
    ParticleEmitter FireOn(Renderer piece)
    {
        var vanishes = DisableOnBreak.Concat(ScaleOnBreak).Any(piece.Node.IsWithin);
        return Game.Instance.ObjectOnFireParticles.Create(vanishes ? Node : piece.Node).Require<ParticleEmitter>();
    }

    IEnumerator<Wait> BreakRoutine(Vector3 direction)
    {
        // The pieces are hidden only after the flash, since hidden ones could not show it.
        yield return Wait.For(Flash());
        // Unbreak may have run during the flash, and the restored pieces must then stay as they
        // are.
        if (!Broken) yield break;
        PlayEffect(ParticlesFor(direction) ?? BreakParticles);
        SetWhole(false);
    }

    /// <summary>
    /// Null for a zero or slanted direction, and for a side without an effect of its own;
    /// BreakRoutine then falls back to BreakParticles.
    /// </summary>
    ParticleEmitter? ParticlesFor(Vector3 direction) =>
        direction.Is(Vector3.Right) ? RightBreakParticles
        : direction.Is(Vector3.Left) ? LeftBreakParticles
        : direction.Is(Vector3.Up) ? UpBreakParticles
        : direction.Is(Vector3.Down) ? DownBreakParticles
        : null;

    /// <summary>
    /// Null takes the override away, so the pieces show their own material again.
    /// </summary>
    void ShowFlash(ShaderProperties? flash)
    {
        foreach (var piece in FlashOnBreak) piece.Overrides = flash;
    }

    void SetWhole(bool whole)
    {
        foreach (var piece in Existing(DisableOnBreak, nameof(DisableOnBreak))) piece.Active = whole;
        // Restoring sets the scale to one, not to what it was before, so a listed piece must have
        // a normal scale of one.
        foreach (var piece in Existing(ScaleOnBreak, nameof(ScaleOnBreak))) piece.Scale = whole ? Vector2.One : Vector2.Zero;
        foreach (var effect in StopOnBreak) effect.Emitting = whole;
    }

    /// <summary>
    /// Skips a missing piece with a logged error, so one bad entry does not keep the rest of the
    /// list from being switched.
    /// </summary>
    IEnumerable<Node> Existing(IReadOnlyList<Node> pieces, string listName)
    {
        foreach (var piece in pieces)
        {
            if (piece.Exists()) yield return piece;
            else Log.Error($"Null object in {listName} on {Name}", this);
        }
    }
}
