/// <summary>Keeps the hero's figure in step with her: the way she faces, the gear she wears, and her voice.</summary>
public sealed class HeroLook(Digger hero, Node model) : Component
{
    /// <summary>
    /// On average, three in ten strikes come with a shout.
    /// </summary>
    const float EffortChance = 0.3f;

    /// <summary>
    /// Looked up when the component is made, so the model must already have its animator and its
    /// named parts by then.
    /// </summary>
    readonly Animator animator = model.Require<Animator>();
    readonly Node face = model[PrincessRig.Face];
    readonly Node smear = model[PrincessRig.Smear];
    readonly Node parachute = model[PrincessRig.Parachute];
    /// <summary>
    /// Null at first, so the first clip counts as a change.
    /// </summary>
    Clip? lastClip;
    bool wasDead;

    public required Node Bubble { get; init; }
    public required Node Magnet { get; init; }
    public required Node[] HardBoots { get; init; }
    public required Node[] HeavyBoots { get; init; }
    public required AudioSource[] Efforts { get; init; }
    public required AudioSource Hurt { get; init; }
    public required AudioSource ParachuteOpens { get; init; }

    /// <summary>
    /// The order matters. Gear is updated even for a dead hero, so that her bubble goes away. The
    /// change of life is handled next, and the early return then keeps a dead hero from turning or
    /// speaking.
    /// </summary>
    protected override void OnLateFrame()
    {
        ShowGear();
        if (hero.IsDead != wasDead) ShowDeath(wasDead = hero.IsDead);
        if (hero.IsDead) return;
        // When she stands still the direction is 0 and she keeps the side that she last faced.
        if (hero.Walker.Direction.X != 0) (hero.Walker.Direction.X < 0 ? Facing.Left : Facing.Right).OnStateEnter(animator);
        // The clip is stored as it is passed on, so Voice runs once for each change. A clip that
        // repeats without another in between is not voiced again.
        if (animator.CurrentClip != lastClip) Voice(lastClip = animator.CurrentClip);
    }

    void ShowGear()
    {
        Bubble.Active = hero.Armor && !hero.IsDead;
        Magnet.Active = hero.CoinMagnet is not null;
        foreach (var boot in HardBoots) boot.Active = hero.HardBoots;
        foreach (var boot in HeavyBoots) boot.Active = hero.HitSidesWhenLanding;
    }

    // A ragdoll keeps the pose that she died in.
    void ShowDeath(bool dead)
    {
        smear.Active = parachute.Active = !dead;
        // Coming back to life restarts the animator in "Land", and the mood and the cry below are
        // for dying only.
        if (!dead)
        {
            animator.Play("Land");
            return;
        }
        PrincessRig.Show(face, Mood.Dazed);
        Hurt.Play();
    }

    void Voice(Clip clip)
    {
        var random = Runtime.CosmeticRandom;
        var strikes = clip == PrincessClips.HitSide || clip == PrincessClips.HitUp || clip == PrincessClips.HitDown;
        if (strikes && random.Value() < EffortChance) random.Pick(Efforts).Play();
        if (clip == PrincessClips.Glide) ParachuteOpens.Play();
    }
}
