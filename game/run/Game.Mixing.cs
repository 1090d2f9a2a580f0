// Fades of time and sound. They run on real time, on whichever object starts them, and do not cancel one another.
public sealed partial class Game
{
    public const string MusicVolume = "musicVolume", InterfaceVolume = "uisfxVolume", WorldVolume = "worldVolume";
    public const string WorldPitch = "worldPitch", DuckSlowMoVolume = "duckSlowMoVolume";

    const float DuckedDecibels = -20;
    const float CoverFadeSeconds = 0.4f;

    bool lastVisibleFullscreenView;

    public AudioMixer AudioMixer => Runtime.Audio;

    public static IEnumerator<Wait> FadeAudio(AudioSource audio, float targetVolume, float time)
    {
        // Taken when the routine first runs, so a fade begins at the volume heard then, even if
        // another fade left it half way.
        var from = audio.Volume;
        yield return Wait.For(Fade(time, share => audio.Volume = float.Lerp(from, targetVolume, share)));
    }

    public IEnumerator<Wait> FadeMixer(string name, float targetVolume, float time)
    {
        AudioMixer.TryGetParameter(name, out var from);
        yield return Wait.For(Fade(time, share => AudioMixer.SetParameter(name, float.Lerp(from, targetVolume, share))));
    }

    /// <summary>Eases slow motion and the world's pitch together.</summary>
    public IEnumerator<Wait> FadeTime(float targetTimeScale, float targetPitch, float length)
    {
        var fromPitch = AudioMixer.TryGetParameter(WorldPitch, out var pitch) ? pitch : 1;
        var fromScale = GameTime.GetTimeScale(SlowMoPriority.Game);
        // The ducking switches at once, while pitch and time scale ease. A target pitch of exactly
        // 1 means back to normal and lifts it.
        AudioMixer.SetParameter(DuckSlowMoVolume, targetPitch == 1 ? 0 : DuckedDecibels);
        yield return Wait.For(Fade(length, share =>
        {
            GameTime.Slow(float.Lerp(fromScale, targetTimeScale, share), SlowMoPriority.Game);
            AudioMixer.SetParameter(WorldPitch, float.Lerp(fromPitch, targetPitch, share));
        }));
    }

    public void ResetFadeTime()
    {
        GameTime.NormalSpeed(SlowMoPriority.Game);
        AudioMixer.SetParameter(WorldPitch, 1);
        AudioMixer.SetParameter(DuckSlowMoVolume, 0);
    }

    /// <summary>Applies the saved settings and the pause to the mixer.</summary>
    public void UpdateMusicAndSFX()
    {
        // A pause silences music and world but not the interface, whose buttons are still used on
        // the pause screen.
        AudioMixer.SetParameter(MusicVolume, Decibels(Saved.Music && !GameTime.Paused));
        AudioMixer.SetParameter(InterfaceVolume, Decibels(Saved.SFX));
        AudioMixer.SetParameter(WorldVolume, Decibels(Saved.SFX && !GameTime.Paused));
    }

    static float Decibels(bool audible) => audible ? 0 : AudioMixer.Silent;

    // Reports the eased share of the way, from 0 to exactly 1, once a frame.
    static IEnumerator<Wait> Fade(float realSeconds, Action<float> apply)
    {
        // Real time keeps the slow motion that FadeTime itself brings about from stretching the
        // fade.
        var clock = Runtime.Current.Clock;
        // A length of zero skips the loop, and the target is then set at once below.
        for (var began = clock.RealTime; clock.RealTime - began < realSeconds;)
        {
            // Slow at both ends: after a quarter of the time the share is 4 × 0.25³ = 0.0625, and
            // after half of it 0.5.
            apply(Tween.CubicEaseInOut((float)(clock.RealTime - began), 0, 1, realSeconds));
            yield return Wait.Frame;
        }
        // The loop stops short of the full share, so this last call is what lands exactly on the
        // target.
        apply(1);
    }

    void FadeWorldWhileCovered()
    {
        // Loading counts as covered, so the world's sounds stay down until the player can play.
        var covered = FullscreenViewOrTransition() || !Ready;
        // This runs every frame, but only a change may start a fade; otherwise a new one would
        // begin each frame.
        if (covered == lastVisibleFullscreenView) return;
        lastVisibleFullscreenView = covered;
        Start(FadeMixer(WorldVolume, Decibels(!covered && Saved.SFX), CoverFadeSeconds));
    }
}
