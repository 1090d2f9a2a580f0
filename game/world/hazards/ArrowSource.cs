/// <summary>The arrow trap: shoots along its row, in a rhythm that follows from the clock.</summary>
public sealed class ArrowSource : WorldObject
{
    /// <summary>Seconds between the sound of a shot and its arrow.</summary>
    public const float WindUp = 1 / 3f;

    readonly List<Fireball> pool = [];
    /// <summary>
    /// No shot can come due before OnStarted has worked out the first time.
    /// </summary>
    double nextTime = double.MaxValue;
    int fireAudioIndex;

    public required Template BulletTemplate { get; set; }

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 2;

    public Vector3 Direction { get; set; } = Vector3.Right;

    /// <summary>The seconds from each shot of a cycle to the next.</summary>
    public float[] Period { get; set; } = [1.5f];

    public float Offset { get; set; }
    public AudioSource[] FireAudio { get; set; } = [];
    public Sequence? FireSequence { get; set; }

    public override void Flip() => Direction = -Direction;

    /// <summary>Takes back a spent arrow.</summary>
    public void Pool(Fireball arrow) => pool.Add(arrow);

    protected override void OnStarted() => CalcNextTime();

    protected override void OnStep()
    {
        if (Broken || Disarmed) return;
        FlipContent?.Scale = new(Direction.Is(Vector3.Left) ? -1 : 1, 1);
        // CalcNextTime always lands later than now, so a step that comes late fires one shot and
        // rejoins the rhythm instead of making up the missed ones.
        if (Clock.FixedTime <= nextTime) return;
        CalcNextTime();
        Start(FireRoutine());
    }

    /// <summary>
    /// Finds the first shot time after now by going back to the start of the current cycle and
    /// adding intervals until now is passed. With Period [1, 0.5], Offset 0.2 and now 2.0, the
    /// cycle is 1.5 and began at 1.7, so the next shot is at 2.7. The intervals must add up to more
    /// than zero, since their sum is a divisor.
    /// </summary>
    void CalcNextTime()
    {
        var (now, cycle) = (Clock.FixedTime, 0.0);
        foreach (var interval in Period) cycle += interval;
        nextTime = Offset + cycle * Math.Floor((now - Offset) / cycle);
        for (var i = 0; nextTime <= now && i < Period.Length; i++) nextTime += Period[i];
    }

    IEnumerator<Wait> FireRoutine()
    {
        Announce();
        for (var start = Clock.FixedTime; Clock.FixedTime - start < WindUp;) yield return Wait.Step;
        // The trap can break or be disarmed during the wind-up; its sound has then played, but no
        // arrow follows.
        if (Broken || Disarmed) yield break;

        var arrow = TakeArrow();
        arrow.Position = Position;
        arrow.Fire(this, Direction, Speed);
    }

    void Announce()
    {
        if (FireAudio.Length > 0)
        {
            FireAudio[fireAudioIndex].Play();
            fireAudioIndex = (fireAudioIndex + 1) % FireAudio.Length;
        }
        FireSequence?.Stop();
        FireSequence?.Play();
    }

    Fireball TakeArrow()
    {
        // The arrow hangs beside the trap, under the trap's parent, whether it is new or reused.
        if (pool is not [.., var arrow]) return BulletTemplate.Create(Node.Parent).Require<Fireball>();
        pool.RemoveAt(pool.Count - 1);
        arrow.Node.SetParent(Node.Parent);
        return arrow;
    }
}
