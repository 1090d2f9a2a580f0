/// <summary>Plays a sequence from its start now and then, while the game is ready.</summary>
public sealed class SequenceRandomPlay() : RandomTrigger(minTime: 2, maxTime: 4)
{
    public Sequence? Sequence { get; init; }

    protected override void Trigger()
    {
        if (Sequence is null || !Game.Instance.Ready) return;
        Sequence.Stop();
        Sequence.Play();
    }
}
