/*
 * Checks playback by two routes: the sources' own clocks, which move on with the runtime's frames,
 * and the samples that the mixer writes. Listen joins the two by mixing a sixtieth of a second and
 * then running a frame, again and again, so sound and game time keep step. Sources play in the
 * group "steps", whose parent "world" carries the volume and pitch parameters, so changing those
 * must reach a source through its parent.
 */
using Moonfable.Engine;

namespace Moonfable.Tests.Audio;

public sealed class AudioTests : TestRuntime
{
    const int FramesPerMix = AudioMixer.SampleRate / 60;

    public AudioTests()
    {
        Mixer.AddGroup("world", volumeParameter: "volume", pitchParameter: "pitch");
        Mixer.AddGroup("steps", parent: "world");
    }

    AudioMixer Mixer => Runtime.Audio;

    [Fact]
    public void A_source_keeps_real_time_by_its_pitches_without_rendering_its_clip()
    {
        // The clip throws if it is rendered, so the times below can come only from counting.
        var source = Source(new AudioClip("unheard", 1, () => throw new InvalidOperationException("Rendered.")));
        Runtime.Clock.TimeScale = 0;
        source.Play();
        Seconds(0.2);
        Mixer.SetParameter("pitch", 0.5f);
        Seconds(0.4);
        source.Pitch = 4;
        Seconds(0.1);
        Mixer.ListenerPaused = true;
        Seconds(5);
        // 0.2 s at pitch 1, 0.4 s at 0.5 and 0.1 s at 4 × 0.5 = 2 add up to 0.2 + 0.2 + 0.2 = 0.6.
        // The five paused seconds add nothing, and the time scale of zero holds nothing back.
        Assert.Equal(0.6, source.Time, 0.001);

        Mixer.ListenerPaused = false;
        // At pitch 2 this reaches 0.9 of the one-second clip; the next 0.1 s passes its end, which
        // stops the source and sets its time back to 0.
        Seconds(0.15);
        Assert.True(source.IsPlaying);
        Seconds(0.1);
        Assert.Equal((false, 0), (source.IsPlaying, source.Time));
    }

    [Fact]
    public void Play_resumes_after_a_pause_and_otherwise_starts_over()
    {
        var source = Source(Sine(), loop: true);
        source.Play();
        Seconds(1.25);
        source.Pause();
        Seconds(1);
        Assert.False(source.IsPlaying);
        source.Play();
        // 1.25 s into a one-second loop is 0.25, and the paused second is not counted.
        Assert.Equal(0.25, source.Time, 0.001);
        source.Play();
        Assert.Equal(0, source.Time);
    }

    [Fact]
    public void A_source_follows_its_node_and_a_one_shot_is_still_heard_out()
    {
        AudioSource loop = Source(Sine(), loop: true), shot = Source(Sine());
        loop.PlayOnEnable = true;
        Assert.NotEqual(0, Peak(Listen(0.1)));
        shot.Play();
        shot.Node.DestroyNow();
        loop.Node.Active = false;
        loop.Play();
        Assert.False(loop.IsPlaying || shot.IsPlaying);
        // Only the last half second is measured, from 0.6 to 1.1 s, when the destroyed node's
        // one-second clip is still sounding but the loop, on its inactive node, is not.
        Assert.Equal(0.25, Peak(Listen(1.1)[^(AudioMixer.SampleRate / 2)..]), 0.01);
        Assert.Equal(0, Peak(Listen(0.1)));

        loop.Node.Active = true;
        Assert.True(loop.IsPlaying);
    }

    [Theory]
    [InlineData(0, 1, 0.25, 200)]
    [InlineData(-20, 0.5, 0.025, 100)]
    [InlineData(-80, 1, 0, 0)]
    public void A_parent_group_sets_the_level_and_pitch_that_are_heard(float decibels, float pitch, double peak, int hertz)
    {
        Mixer.SetParameter("volume", decibels);
        Mixer.SetParameter("pitch", pitch);
        Mixer.SetParameter("unknown", 3);
        Source(Sine(), loop: true).Play();
        // Thrown away, so that the measured second holds only the settled level.
        Listen(0.1);

        var heard = Listen(1);
        // -20 decibels is a factor of 0.1, so 0.25 becomes 0.025. At -80 the tolerance is zero
        // too: the mix must be exactly silent.
        Assert.Equal(peak, Peak(heard), peak / 100);
        // Each cycle rises through zero once, so the crossings in one second are the frequency in
        // hertz.
        Assert.Equal(hertz, heard.Zip(heard.Skip(1)).Count(pair => pair is ( < 0, >= 0)), 1.0);
        Assert.False(Mixer.TryGetParameter("unknown", out _));
    }

    [Fact]
    public void Nothing_done_to_a_playing_loop_clicks()
    {
        var source = Source(Sine(hertz: 37), loop: true);
        Action[] changes =
        [
            source.Play, source.Play, source.Pause, source.Play, () => source.Volume = 0, () => source.Volume = 1,
            () => Mixer.SetParameter("volume", -80), () => Mixer.SetParameter("volume", 0),
            () => Mixer.ListenerPaused = true, () => Mixer.ListenerPaused = false, source.Stop,
        ];
        var heard = changes.SelectMany(change =>
        {
            change();
            return Listen(0.35);
        }).ToArray();

        // The largest step between neighbouring samples: a cut at the tone's peak would jump by
        // 0.25. The lower bound makes sure that something was heard at all.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0.001, 0.004);
        Assert.Equal(0, heard[^1]);
    }

    [Fact]
    public void A_pile_of_loud_sounds_never_clips()
    {
        // Each source has a clip of its own, so the limit on copies of one clip does not thin out
        // the pile.
        for (var i = 0; i < 100; i++) Source(Sine(hertz: 100 + 31 * i, peak: 1)).Play();
        Assert.InRange(Peak(Listen(0.5)), 0.7, 0.99);
    }

    [Fact]
    public void Only_the_loudest_few_copies_of_a_clip_are_heard()
    {
        var clip = Sine(hertz: 60, peak: 0.1f);
        // The loudest start last, so neither the 500 silent copies nor the 20 quiet ones may keep
        // the places. Started together, the copies are in phase and their peaks of 0.1 add up.
        foreach (var volume in Enumerable.Repeat(0f, 500).Concat(Enumerable.Repeat(0.1f, 20)).Concat(Enumerable.Repeat(1f, 20)))
        {
            var source = Source(clip, loop: true);
            source.Volume = volume;
            source.Play();
        }
        Listen(0.5);
        Assert.Equal(0.1 * AudioMixer.VoicesPerClip, Peak(Listen(0.2)), 0.01);
    }

    [Fact]
    public void The_mix_goes_on_without_a_clip_that_is_still_being_rendered()
    {
        using var finish = new ManualResetEventSlim();
        // The wait holds rendering back until the gate opens, and gives up after a minute rather
        // than hang.
        var clip = new AudioClip("slow", 1, () => finish.Wait(TimeSpan.FromMinutes(1)) ? Sine().Waveform : throw new TimeoutException());
        var rendering = AudioClip.RenderInBackground([clip]);
        Source(clip, loop: true).Play();
        Assert.Equal(0, Peak(Listen(0.2)));

        finish.Set();
        Await(rendering);
        Assert.Equal(0.25, Peak(Listen(0.2)), 0.01);
    }

    [Fact]
    public void Playing_and_mixing_allocate_nothing()
    {
        var (source, buffer) = (Source(Sine()), new float[2 * FramesPerMix]);
        long BytesForASecond()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 60; i++)
            {
                source.Play();
                Mixer.SetParameter("pitch", 1 + i / 100f);
                Mixer.Mix(buffer);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round takes the one-time allocations, such as rendering the clip, so that only
        // the second is held to zero.
        BytesForASecond();
        Assert.Equal(0, BytesForASecond());
    }

    [Fact]
    public void A_wav_file_has_the_standard_header_and_clamped_samples()
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, "out.wav");
        WavFile.Write(path, [0.5f, -2]);
        const string Expected = "52494646 28000000 57415645 666D7420 10000000 0100 0200 80BB0000 00EE0200 0400 1000 64617461 04000000 0040 0180";
        Assert.Equal(Expected.Replace(" ", ""), Convert.ToHexString(File.ReadAllBytes(path)));
    }

    /// <summary>
    /// Whole numbers of hertz fill the one second with whole cycles, so a loop joins without a
    /// jump.
    /// </summary>
    static AudioClip Sine(int hertz = 200, float peak = 0.25f) => new("sine", 1, () =>
        new Waveform([.. Enumerable.Range(0, 32_000).Select(i => peak * (float)Math.Sin(Math.Tau * hertz * i / 32_000))], 1, 32_000));

    static AudioSource Source(AudioClip clip, bool loop = false) =>
        new Node("speaker").Add(new AudioSource { Clip = clip, Group = "steps", Loop = loop });

    static float Peak(float[] samples) => samples.Max(Math.Abs);

    // The left channel.
    float[] Listen(double seconds)
    {
        // Two samples, left and right, for each frame of sound; the time is rounded to whole
        // sixtieths, so 0.35 s is 21 mixes.
        var stereo = new float[2 * FramesPerMix * (int)Math.Round(seconds * 60)];
        for (var start = 0; start < stereo.Length; start += 2 * FramesPerMix)
        {
            Mixer.Mix(stereo.AsSpan(start, 2 * FramesPerMix));
            Frames();
        }
        return [.. stereo.Where((_, index) => index % 2 == 0)];
    }
}
