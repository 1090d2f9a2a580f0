/*
 * Checks the game's sounds at their source, as rendered waveforms, and then how the mixer's
 * volumes act on them. The waveform test goes through Sounds.All, while the volume test plays one
 * sound of each kind and mutes one volume at a time. Both wait for Sounds.WarmUp first, since they
 * need finished clips.
 */
using Moonfable.Engine;

public sealed class SoundsTests : TestRuntime
{
    [Fact]
    public void Every_sound_is_audible_leaves_headroom_and_has_no_click_at_its_ends()
    {
        Sounds.SetUpMixer(Runtime.Audio);
        Await(Sounds.WarmUp());

        Assert.All(Sounds.All, sound =>
        {
            var wave = sound.Clip.Waveform;
            Assert.True(Runtime.Audio.HasGroup(sound.Group));
            Assert.Equal(sound.Clip.Length, wave.Frames / (float)wave.SampleRate);
            Assert.InRange(wave.Peak, 0.01, 0.81);
            for (var channel = 0; channel < wave.Channels; channel++)
            {
                // The average must be near zero: a wave that sits off centre wastes headroom and
                // clicks when it starts or stops.
                Assert.Equal(0, Enumerable.Range(0, wave.Frames).Average(frame => wave[frame, channel]), 0.001);
                // A loop never rests at its ends, so it is judged across its seam. Other sounds
                // must begin and end at almost zero.
                if (sound.Loop) AssertSeamless(wave, channel);
                else Assert.Equal(0, Math.Abs(wave[0, channel]) + Math.Abs(wave[wave.Frames - 1, channel]), 0.001);
            }
        });
    }

    [Theory]
    [InlineData("hero/swing", "worldVolume")]
    [InlineData("ambience/night", "worldVolume duckSlowMoVolume")]
    [InlineData("ui/click", "uisfxVolume")]
    [InlineData("music/wheel", "musicVolume")]
    [InlineData("music/finaldragon", "musicVolume duckSlowMoVolume")]
    public void Each_kind_of_sound_answers_to_its_own_volumes(string name, string expected)
    {
        string[] volumes = ["musicVolume", "uisfxVolume", "worldVolume", "duckSlowMoVolume"];

        // The mixer skips a clip that another test has queued for rendering but not yet rendered.
        Await(Sounds.WarmUp());
        var source = new Node("speaker").AddSound(name);
        // The mixer fills left and right in turn, so this is a quarter of a second.
        var mix = new float[AudioMixer.SampleRate / 2];

        bool Silences(string volume)
        {
            // Sets all four each time, which also undoes the muting left by the previous call.
            foreach (var each in volumes) Runtime.Audio.SetParameter(each, each == volume ? AudioMixer.Silent : 0);
            source.Stop();
            // Mixed once while stopped, so that the old voice and the change of volume are over
            // before the sound is judged. The next mix overwrites it.
            Runtime.Audio.Mix(mix);
            source.Play();
            Runtime.Audio.Mix(mix);
            return mix.All(sample => sample == 0);
        }

        // The volumes are tried in the order of the array, so the expected names must be written
        // in that order too.
        Assert.Equal(expected.Split(' '), volumes.Where(Silences));
    }

    [Fact]
    public void An_unknown_name_is_a_content_mistake() =>
        Assert.Contains("hero/yodel", Assert.Throws<ContentException>(() => Sounds.Clip("hero/yodel")).Message);

    // Across the seam the wave bends no more sharply than it does just before and after.
    static void AssertSeamless(Waveform wave, int channel)
    {
        // Wraps around the end, so frame -1 is the last one. The comparison reaches back to frame
        // -302, so a loop needs at least 302 frames.
        float At(int frame) => wave[(frame + wave.Frames) % wave.Frames, channel];
        float BendAt(int frame) => Math.Abs(At(frame - 1) - 2 * At(frame) + At(frame + 1));
        var nearby = Enumerable.Range(1, 300).Max(distance => Math.Max(BendAt(distance), BendAt(-1 - distance)));
        // Only the bends at frames 0 and -1 use samples from both sides of the seam.
        Assert.InRange(Math.Max(BendAt(0), BendAt(-1)), 0, 1.5 * nearby + 1e-4);
    }
}
