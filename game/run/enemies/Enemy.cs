using System.Diagnostics.CodeAnalysis;

/// <summary>A creature that moves by itself and attacks what it meets. Its kinds decide when to do which.</summary>
public partial class Enemy : WorldObject
{
    /// <summary>Stepping on it hits it; otherwise it first hurts the stepper from below.</summary>
    public bool IsHitBySteppedOn { get; set; } = true;

    public override bool IsEnemy => true;

    protected static World World => World.Instance;

    bool TeachesTheTutorial => !SaveGame.Instance.TutorialComplete && World.GetSection(Coord.Section) is { IsTutorial: true };

    public virtual bool ShouldAttack([NotNullWhen(true)] WorldObject? other) => !FallingBack && other is Digger or Coin or Enemy or Chicken;

    public override void OnSteppedOn(WorldObject stepper)
    {
        if (FallingBack) return;
        if (!IsHitBySteppedOn)
        {
            stepper.OnHit(Vector3.Up, this, null);
            if (stepper.Broken) return;
        }
        OnHit(Vector3.Down, stepper, null);
        if (stepper is Digger) Report(MissionType.StepOnEnemy);
    }

    public override void OnGrounded()
    {
        if (Neighbour(Vector3.Down) is var below && ShouldAttack(below)) below.OnHit(Vector3.Down, this, null);
    }

    public override void IncrementCoins(WorldObject? source, int coins)
    {
        if (OnScreen) Coins += coins;
    }

    public override void Disarm() => Breakable?.Break(Vector3.Up, null);

    protected override void OnStarted() => ShowAttackRenderers(false);

    // Breaking switches the component off but not its routines, and the dead must not finish their blow.
    protected override void OnDisabled() => StopAttack();

    protected static void Report(MissionType type) => MissionManager.Instance.UpdateProgress(type);

    protected static void SetPlaying(AudioSource? loop, bool playing)
    {
        if (loop is null || loop.IsPlaying == playing) return;
        if (playing) loop.Play();
        else loop.Stop();
    }

    protected void Face(float x) => Animator?.SetFloat("direction", x);

    /// <summary>Eases from one place to another, a step a frame, and calls back after each.</summary>
    protected IEnumerator<Wait> Slide(Vector3 from, Vector3 to, float seconds, Action? afterStep = null)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Clock.Delta)
        {
            Position = Vector3.Lerp(from, to, Math.Clamp(Tween.CubicEaseInOut(elapsed / seconds, 0, 1, 1), 0, 1));
            afterStep?.Invoke();
            yield return Wait.Frame;
        }
        Position = to;
        afterStep?.Invoke();
    }

    /// <summary>The dead are never set walking again.</summary>
    protected void SetWalking(bool walking)
    {
        Walker?.Halt();
        Walker?.Enabled = walking && !Broken;
    }

    protected static bool IsFree(Coord cell) => World.IsCoordValid(cell) && World.GetTile(cell) is null;
}
