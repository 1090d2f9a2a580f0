using Moonfable.Engine;
using Moonfable.Engine.Synthesis;

namespace Moonfable.Tests.Audio;

public sealed class SoundScriptTests
{
    const string Whistle = "instrument whistle\n  tone x1\n";

    [Theory]
    [InlineData("tone A4 bright=0.5 length=1", 440)]
    [InlineData("pluck F#2 decay=4", 92.499)]
    [InlineData("ring Bb6 partials=1,2.76:0.3 decay=4", 1864.655)]
    [InlineData("tone 200>C5 glide=0.01 length=1", 523.251)]
    public void Notes_are_in_tune_within_three_cents(string line, double hertz)
    {
        var wave = Read($"sound it\n  {line}").Clip.Waveform;
        var best = Enumerable.Range(-100, 201).MaxBy(cents => Strength(wave, hertz * Math.Pow(2, cents / 1200.0), 0.05, 0.95));
        Assert.InRange(best, -3, 3);
    }

    [Fact]
    public void A_bright_high_tone_does_not_alias()
    {
        var wave = Read("sound it\n  tone 3000 bright=0.97 length=1").Clip.Waveform;
        var mirroredSixthHarmonic = wave.SampleRate - 6 * 3000;
        Assert.InRange(Strength(wave, mirroredSixthHarmonic, 0.1, 0.9) / Strength(wave, 3000, 0.1, 0.9), 0, 0.001);
    }

    [Fact]
    public void A_tune_plays_its_parts_in_turn_and_its_patterns_follow_the_chords()
    {
        var tune = Read(Whistle + """
            tune it tempo=120 beats=2
              chords | Am | F G/B
              whistle from=C4 | 3 b
              chords | C
                | C
              whistle | E5 - | - .
            """);
        double[] scale = [349.23, 440, 493.88, 523.25, 659.26];
        double Heard(int beat) => scale.Where(hertz => Strength(tune.Clip.Waveform, hertz, beat / 2.0 + 0.05, beat / 2.0 + 0.4) > 0.01).Sum();

        Assert.Equal((true, 4), (tune.Loop, tune.Clip.Length));
        Assert.Equal([523.25, 440, 440, 493.88, 659.26, 659.26, 659.26, 0], Enumerable.Range(0, 8).Select(Heard));
    }

    [Fact]
    public void What_runs_past_the_end_of_a_loop_sounds_at_its_start()
    {
        var wave = Read("sound it loop=1 room=0.5 tail=2\n  tone 50 at=0.805 length=0.5").Clip.Waveform;
        Assert.InRange(Strength(wave, 50, 0, 0.2), wave.Peak / 2, wave.Peak);
        Assert.Equal(2 * wave[wave.Frames - 1, 0] - wave[wave.Frames - 2, 0], wave[0, 0], wave.Peak / 1000);
    }

    [Fact]
    public void The_level_comes_from_loud_and_settings_fall_back_on_the_defaults()
    {
        var quiet = Read("defaults group=ui loud=-30 vary=0.1\nsound it vary=0.2\n  tone 500+750 level=12");
        var louder = Read("sound it loud=-24\n  tone 500+750 level=-20");
        Assert.Equal(("ui", 0.2f), (quiet.Group, quiet.PitchVariation));
        Assert.Equal(2, louder.Clip.Waveform.Peak / quiet.Clip.Waveform.Peak, 0.01);
    }

    [Theory]
    [InlineData("song it", 1, "song")]
    [InlineData("  tone 440", 1, "belongs to no")]
    [InlineData("sound it", 1, "no notes")]
    [InlineData("sound it\n\n  # A comment\n  kazoo 440", 4, "kazoo")]
    [InlineData("sound it\n  tone H4", 2, "H4")]
    [InlineData("sound it\n  tone 440 decai=1", 2, "decai")]
    [InlineData("sound it\n  tone 440 pan=3", 2, "from -1 to 1")]
    [InlineData("sound it\n  tone 440\nsound it\n  tone 440", 3, "twice")]
    [InlineData("tune it\n  chords | C | Gx", 2, "Gx")]
    [InlineData("tune it\n  whistle | C4", 2, "chords")]
    [InlineData("tune it\n  chords | C | C | C\n  whistle | C4 | D4", 3, "2 bars")]
    [InlineData("tune it\n  chords | C | C\n  whistle | C4\n    | 4", 4, "\"4\"")]
    public void A_mistake_is_named_with_its_file_and_line(string script, int line, string clue)
    {
        var mistake = Assert.Throws<ContentException>(() => SoundScript.Read([("band.txt", Whistle), ("bad.txt", script)]));
        Assert.StartsWith($"bad.txt:{line}: ", mistake.Message);
        Assert.Contains(clue, mistake.Message);
    }

    static Sound Read(string script) => SoundScript.Read([("test.txt", script)])["it"];

    // The amplitude of one frequency between two times, seen through a Hann window.
    static double Strength(Waveform wave, double hertz, double from, double to)
    {
        var (first, count) = ((int)(from * wave.SampleRate), (int)((to - from) * wave.SampleRate));
        System.Numerics.Complex sum = 0;
        for (var i = 0; i < count; i++)
        {
            var sample = wave[first + i, 0] * (1 - Math.Cos(Math.Tau * i / count));
            sum += System.Numerics.Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / wave.SampleRate);
        }
        return 2 * sum.Magnitude / count;
    }
}
