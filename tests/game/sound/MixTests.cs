/*
 * Listens to the mixer's output while the game runs, and checks loudness, silence, pausing and the
 * seams of loops. Play drives a Playtest frame by frame, mixes a sixtieth of a second after each
 * frame, and collects the loops it hears. The first test writes that mix to a WAV file, reads it
 * back channel by channel, and then plays each collected loop alone past its seam. Game and mixer
 * must advance in step, or the sound would not match the play.
 */
using Moonfable.Engine;

/// <summary>The autopilot plays a minute of the real game while the mixer is listened to, as the speakers would.</summary>
public sealed class MixTests
{
    const int Seconds = 60;
    /// <summary>
    /// Counts audio frames, each a left and a right sample, so a buffer for one mix holds twice as
    /// many floats.
    /// </summary>
    const int FramesPerMix = AudioMixer.SampleRate / 60;

    [Fact]
    public void A_minute_of_play_is_heard_without_a_clipped_sample_or_a_click_at_a_seam()
    {
        using var folder = new TemporaryFolder();
        var path = folder.File("minute.wav");
        var loops = new HashSet<AudioClip>();
        WavFile.Write(path, Play(seed: 3, music: true, sound: true, loops));

        Assert.All([Channel(path, 0), Channel(path, 1)], channel =>
        {
            // A sample at 32767 is taken as clipped, so the peak must stay below it. The next
            // check asks for an average strength above one hundredth of full scale, about 328.
            Assert.True(channel.Max(Math.Abs) < short.MaxValue, "A sample reached full scale.");
            Assert.True(Rms(channel) > 0.01 * short.MaxValue, "The minute was all but silent.");
        });
        // Without an ambience loop among those heard, the seam check below could pass having
        // tested little.
        Assert.Contains(loops, clip => clip.Name.StartsWith("ambience/", StringComparison.Ordinal));
        Assert.All(loops, AssertSeamlessThroughTheMixer);
    }

    [Fact]
    public void With_music_and_sound_off_a_minute_of_play_is_silent()
    {
        // The loops are not needed here, so the set is thrown away. The samples must be exactly
        // zero, not merely quiet.
        var mix = Play(seed: 3, music: false, sound: false, loops: []);
        Assert.True(mix.All(sample => sample == 0), $"The loudest sample was {mix.Max(Math.Abs)}.");
    }

    [Fact]
    public void A_pause_hushes_the_tower_and_its_end_brings_the_tower_back()
    {
        // Clips must be rendered before the game starts, because the mixer skips those that are
        // not.
        Sounds.WarmUp().Wait();
        using var game = TestGame.InTower(save => save.WorldLevel = 3);

        // As the speakers do, all along, so that every voice has glided to where it is bound.
        float Loudest(double seconds)
        {
            var mix = new float[2 * FramesPerMix];
            var loudest = 0f;
            for (var frame = 0; frame < seconds * 60; frame++)
            {
                game.Frames();
                game.Runtime.Audio.Mix(mix);
                loudest = Math.Max(loudest, mix.Max(Math.Abs));
            }
            return loudest;
        }

        Assert.True(Loudest(2) > 0.005f, "The tower was silent before the pause.");
        game.Press(Key.Escape);
        Loudest(2.5); // The pause screen's own sounds, which a pause leaves audible, die away.
        Assert.True(GameTime.Paused);
        // Exactly zero, since a voice that was only turned down would still leave small samples.
        Assert.Equal(0, Loudest(1));
        game.Press(Key.Escape);
        Assert.True(Loudest(2) > 0.005f, "The tower stayed silent after the pause.");
    }

    // Plays a loop alone past its seam, at the pitches of normal play and of slow motion, as the mixer gives it to the speakers.
    static void AssertSeamlessThroughTheMixer(AudioClip clip)
    {
        foreach (var pitch in new[] { 1f, 0.5f })
        {
            // A runtime of its own for each pitch keeps other sounds out of the mix.
            using var runtime = new Runtime(new RuntimeOptions());
            Sounds.SetUpMixer(runtime.Audio);
            var source = new Node("speaker").Add(new AudioSource { Clip = clip, Loop = true, Pitch = pitch });
            source.Play();
            // One pass of the loop in audio frames. Half pitch doubles it: a clip of 2 seconds
            // takes 4.
            var length = (int)Math.Round(clip.Length / pitch * AudioMixer.SampleRate);
            // Whole blocks for one pass, rounded down, plus four more, which leave room for the
            // late start and for the frames compared after the seam.
            var mix = new float[2 * FramesPerMix * (length / FramesPerMix + 4)];
            for (var start = 0; start < mix.Length; start += 2 * FramesPerMix)
            {
                runtime.Audio.Mix(mix.AsSpan(start, 2 * FramesPerMix));
                runtime.Frame(GameDriver.FrameSeconds);
            }

            // The mixer gives its samples a little late, so the seam is found from where the sound begins.
            var seam = Array.FindIndex(mix, sample => sample != 0) / 2 + length;
            for (var channel = 0; channel < 2; channel++)
            {
                float At(int frame) => mix[2 * frame + channel];
                // The second difference, which is zero on a straight line and large at a jump.
                // Samples 0.1, 0.2, 0.3 give 0, while 0.1, 0.2, 0.1 give 0.2.
                float BendAt(int frame) => Math.Abs(At(frame - 1) - 2 * At(frame) + At(frame + 1));
                // Takes six frames on either side, because the seam's place is known only roughly
                // after rounding and resampling. The frames for comparison start at a distance of
                // seven, so a click cannot raise its own limit.
                var atSeam = Enumerable.Range(seam - 6, 13).Max(BendAt);
                var nearby = Enumerable.Range(7, 300).Max(distance => Math.Max(BendAt(seam + distance), BendAt(seam - distance)));
                // The small constant keeps a nearly flat stretch, where the nearby bend is close
                // to zero, from failing on rounding.
                Assert.True(atSeam <= 1.5 * nearby + 1e-4, $"{clip} at pitch {pitch} bends by {atSeam} at its seam, and by {nearby} about it.");
            }
        }
    }

    /// <summary>
    /// Returns a minute of interleaved stereo and adds each loop heard at a volume above zero to
    /// the caller's set. Any fault during play fails the test.
    /// </summary>
    static float[] Play(ulong seed, bool music, bool sound, HashSet<AudioClip> loops)
    {
        Sounds.WarmUp().Wait();
        using var playtest = new Playtest(seed, mortal: false);
        // Both switches are set before the first frame, so no sound starts under the wrong
        // setting.
        playtest.Driver.Saved.Music = music;
        playtest.Driver.Saved.SFX = sound;
        var mix = new float[2 * FramesPerMix * 60 * Seconds];
        for (var start = 0; start < mix.Length; start += 2 * FramesPerMix)
        {
            playtest.Advance();
            foreach (var source in playtest.Runtime.Scenes.FindAll<AudioSource>())
                if (source is { Loop: true, IsPlaying: true, Volume: > 0 }) loops.Add(source.Clip!);
            playtest.Runtime.Audio.Mix(mix.AsSpan(start, 2 * FramesPerMix));
        }
        Assert.Empty(playtest.Faults);
        return mix;
    }

    static short[] Channel(string wav, int channel)
    {
        // After the header come 16-bit stereo samples, four bytes a frame. The right sample of
        // frame 10 is at 44 + 40 + 2 = 86.
        const int HeaderBytes = 44;
        var bytes = File.ReadAllBytes(wav);
        var frames = (bytes.Length - HeaderBytes) / 4;
        return [.. Enumerable.Range(0, frames).Select(frame => BitConverter.ToInt16(bytes, HeaderBytes + 4 * frame + 2 * channel))];
    }

    static double Rms(short[] channel) => Math.Sqrt(channel.Average(sample => (double)sample * sample));
}
