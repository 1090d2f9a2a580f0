/// <summary>The rig that follows the hero down the tower's centre line, or frames a box instead.</summary>
public sealed class GameCamera : Component
{
    const float StableSpeed = 1;
    const float FocusSeconds = 2;

    Vector3 velocity;
    Vector3 unshakedPosition;
    float sizeVelocity;
    float shakeMultiplier;

    /// <summary>Unless set, the first one below the rig.</summary>
    public Camera Camera { get => field ??= Node.GetBelow<Camera>()!; init; }

    /// <summary>Game seconds in which it roughly catches up.</summary>
    public float SmoothTime { get; set; } = 0.5f;

    public float MaxSpeed { get; set; } = 10;

    /// <summary>How far above the hero it looks at the top of the tower.</summary>
    public float StartOffset { get; set; }

    /// <summary>How far above the hero it looks from <see cref="MaxOffsetPosition"/> units of depth on.</summary>
    public float Offset { get; set; } = -12;

    public float MaxOffsetPosition { get; set; } = 20;

    /// <summary>Shown whole, instead of the hero. It is forgotten when it is destroyed.</summary>
    public BoxCollider? TargetFrame { get => field.Exists() ? field : null; set; }

    /// <summary>Half the view's height while it follows the hero.</summary>
    public float DefaultSize { get; set; }

    /// <summary>The least that is visible on each side of the centre.</summary>
    public float MinWidthSize { get; set; } = 4.8f;

    public required ScreenFlash ScreenFlash { get; init; }

    /// <summary>Moves <see cref="ShakeReference"/>.</summary>
    public required ClipPlayer ShakeAnimation { get; init; }

    public required Node ShakeReference { get; init; }

    public bool Stable => velocity.Length() < StableSpeed;
    public float ActualSize => MathF.Max(DefaultSize, MinWidthSize / Camera.Aspect);

    public void Shake(float multiplier)
    {
        shakeMultiplier = multiplier;
        ShakeAnimation.Play();
    }

    /// <summary>Snaps to the target, and then eases the start offset away.</summary>
    public void Focus()
    {
        var hero = Game.Instance.Digger;
        if (hero is null && TargetFrame is null) return;
        shakeMultiplier = 0;
        FindTarget(hero?.Node, out var position, out var size);
        MoveTo(position);
        Camera.OrthographicSize = size;
        StartOffsetToZero(FocusSeconds);
    }

    public void MoveTo(Vector3 position) => Position = unshakedPosition = position;

    public void SetOffset(float offset) => StartOffset = offset;

    public void StartOffsetToZero(float duration) => Start(AnimateStartOffsetToZero(duration));

    public void FindTarget(Node? target, out Vector3 position, out float size)
    {
        (position, size) = (unshakedPosition, ActualSize);
        if (TargetFrame is { Bounds: var frame })
        {
            position = new(frame.Center, position.Z);
            size = MathF.Max(frame.Extents.X / Camera.Aspect, frame.Extents.Y);
        }
        else if (target is { Position.Y: var height })
        {
            position = new(0, height + float.Lerp(StartOffset, Offset, Math.Clamp(-height / MaxOffsetPosition, 0, 1)), position.Z);
        }
    }

    protected override void OnCreated() => unshakedPosition = Position;

    protected override void OnFrame()
    {
        Camera.Enabled = !Game.Instance.FullscreenView();
        if (Game.Instance.Digger is not { } hero) return;
        FindTarget(hero.Node, out var position, out var size);
        unshakedPosition = Smoothing.Damp(unshakedPosition, position, ref velocity, SmoothTime, MaxSpeed, Clock.Delta);
        Position = unshakedPosition + new Vector3(ShakeReference.Pose.Offset * shakeMultiplier, 0);
        Camera.OrthographicSize = Smoothing.Damp(Camera.OrthographicSize, size, ref sizeVelocity, SmoothTime, MaxSpeed, Clock.Delta);
    }

    IEnumerator<Wait> AnimateStartOffsetToZero(float duration)
    {
        var initial = StartOffset;
        for (var elapsed = Clock.Delta; elapsed < duration; elapsed += Clock.Delta)
        {
            StartOffset = initial * (1 - elapsed / duration);
            yield return Wait.Frame;
        }
        StartOffset = 0;
    }
}
