namespace Moonfable.Engine;

public sealed partial class AudioMixer
{
    public const int VoicesPerClip = 4;

    const int VoiceCount = 64;

    // Copies of a clip that start together only sound like one louder copy.
    const int StartsPerClipAndMix = 2;

    // Seconds. A sound first mixed within this time is still heard from its beginning.
    const double Grace = 0.1;

    // A loop takes the voice of another only when clearly louder, or the two would swap for ever.
    const float LoopTakeOver = 1.5f;

    readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    readonly List<AudioSource> sounding = new(256);
    readonly Limiter limiter = new();
    double lastMixAt = double.NegativeInfinity;

    /// <summary>Fills the buffer with the next samples, left and right in turn, all within (-1, 1). The host calls it after a frame.</summary>
    public void Mix(Span<float> interleavedStereo)
    {
        lastMixAt = clock.RealTime;
        for (var i = sounding.Count - 1; i >= 0; i--)
        {
            var source = sounding[i];
            OfferVoice(source);
            if (source.Voice is null && !source.IsPlaying) Silence(source);
        }

        interleavedStereo.Clear();
        foreach (var voice in voices)
            if (voice.Clip is not null) voice.AddTo(interleavedStereo, ListenerPaused);
        limiter.Process(interleavedStereo);
    }

    internal void Begin(AudioSource source)
    {
        // A one-shot played again overlaps its own tail, as a second coin would.
        if (source.Loop) source.Voice?.FadeOut();
        else source.Voice?.Detach();
        source.HadItsTurn = false;
        if (source.Slot >= 0) return;
        source.Slot = sounding.Count;
        sounding.Add(source);
    }

    internal void Silence(AudioSource source)
    {
        if (source.Slot < 0) return;
        source.Voice?.FadeOut();
        var last = sounding[^1];
        (sounding[source.Slot], last.Slot) = (last, source.Slot);
        sounding.RemoveAt(sounding.Count - 1);
        source.Slot = -1;
    }

    internal void LetRingOut(AudioSource source)
    {
        var someoneListens = clock.RealTime - lastMixAt < Grace;
        if (source.Slot >= 0 && someoneListens) OfferVoice(source);
        source.Voice?.Detach();
    }

    // Sources at volume 0 get no voice, so any number of them may play out of earshot.
    void OfferVoice(AudioSource source)
    {
        if (source.Voice is not null || source.HadItsTurn || source.Volume == 0 || source.Clip!.IsOnItsWay) return;
        var isFresh = source.Elapsed < Grace;
        if (!isFresh && !source.IsPlaying) return;
        source.HadItsTurn = !source.Loop;
        VoiceFor(source)?.Begin(source, isFresh ? 0 : source.Time);
    }

    Voice? VoiceFor(AudioSource source)
    {
        Voice? free = null, weakest = null;
        int copies = 0, starting = 0;
        foreach (var voice in voices)
        {
            if (voice.Clip is null) free = voice;
            if (voice.Clip != source.Clip || voice.IsFading) continue;
            copies++;
            if (voice.Time == 0 && voice.Weight >= source.Volume) starting++;
            if (weakest is null || voice.Weight < weakest.Weight) weakest = voice;
        }

        if (free is null || starting >= StartsPerClipAndMix) return null;
        if (copies < VoicesPerClip) return free;
        if (source.Volume <= weakest!.Weight * (source.Loop ? LoopTakeOver : 1)) return null;
        weakest.FadeOut();
        return free;
    }
}
