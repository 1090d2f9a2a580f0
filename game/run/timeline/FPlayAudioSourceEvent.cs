/// <summary>Plays its owner's sound from the beginning.</summary>
public sealed class FPlayAudioSourceEvent : SequenceEvent
{
    const float StartWindowSeconds = 0.1f;

    public override string Label => Source.Clip?.Name ?? "!Missing!";
    /// <summary>
    /// Equal limits fix the event to the clip's length, or to 0 without a clip.
    /// </summary>
    public override int MinLength => MaxLength;
    public override int MaxLength => Source.Clip is { } clip ? Sequence.Frames(clip.Length) : 0;

    AudioSource Source => Owner.Require<AudioSource>();

    protected override void OnUpdate(float time)
    {
        // Sound that is already near its beginning is left alone, so that successive updates do
        // not restart it. Past the window nothing starts.
        if (time >= StartWindowSeconds || Source is { IsPlaying: true, Time: <= StartWindowSeconds }) return;
        Source.Stop();
        Source.Play();
    }
}
