/// <summary>Plays the store's music between levels, and the sounds of day or night within them.</summary>
public sealed class Music : Component
{
    const float FadeInRealSeconds = 1, FadeOutSeconds = 0.2f;

    // The music ends as the hero digs through the store's floor.
    const int RowsBelowTheStore = 2;

    double nextClipTime;

    /// <summary>For level 2, level 3 and so on; the last one serves all further levels.</summary>
    public required AudioSource[] StoreMusic { get; init; }

    /// <summary>The cue that closes a store's track.</summary>
    public required AudioSource StoreMusicOut { get; init; }

    public required AudioSource AmbientDay { get; init; }

    /// <summary>May be the same source as the day's.</summary>
    public required AudioSource AmbientNight { get; init; }

    /// <summary>One of these plays now and then.</summary>
    public AudioSource[] AmbientClips { get; init; } = [];

    public float MinClipTime { get; init; } = 5;
    public float MaxClipTime { get; init; } = 20;

    static Game Game => Game.Instance;

    // The wheel has a tune of its own.
    static bool WheelShows => Gui.Instance.Ready && Gui.Views.WheelView.Visible;

    public void UpdateClipTime() => nextClipTime = Clock.Time + Random.Range(MinClipTime, MaxClipTime);

    protected override void OnStarted() => UpdateClipTime();

    protected override void OnFrame()
    {
        var track = Math.Min(StoreTrack(), StoreMusic.Length - 1);
        for (var i = 0; i < StoreMusic.Length; i++)
        {
            if (i != track && StoreMusic[i] is { IsPlaying: true, Volume: 1 } && !WheelShows) StoreMusicOut.Play();
            Follow(StoreMusic[i], wanted: i == track);
        }
        PlayAmbience(track < 0 && Game is { Ready: true, Digger.Node.ActiveInHierarchy: true } && !Game.FullscreenViewOrTransition());
    }

    // Negative for none.
    static int StoreTrack()
    {
        var world = World.Instance;
        if (!Game.Ready || WheelShows) return -1;
        if (world.IsLoading) return world.LoadingLevel - 2;
        if (Game.Digger is not { } hero || world.GetSection(hero.Coord.Section) is not { } section) return -1;
        var betweenLevels = section.IsLoadingSection || (section.IsTransition && hero.Coord.y < section.Rows - RowsBelowTheStore);
        return betweenLevels ? SaveGame.Instance.WorldLevel - 2 : -1;
    }

    void PlayAmbience(bool on)
    {
        var current = Game.CurrentCustomizer.IsDay ? AmbientDay : AmbientNight;
        Follow(AmbientDay, on && current == AmbientDay);
        if (AmbientNight != AmbientDay) Follow(AmbientNight, on && current == AmbientNight);

        if (Clock.Time <= nextClipTime) return;
        if (on && AmbientClips.Length > 0) Runtime.CosmeticRandom.Pick(AmbientClips).Play();
        UpdateClipTime();
    }

    void Follow(AudioSource source, bool wanted)
    {
        if (wanted == source.IsPlaying) return;
        if (wanted)
        {
            source.Volume = 0;
            source.Play();
            Start(Game.FadeAudio(source, 1, FadeInRealSeconds));
        }
        else if (source.Volume == 0)
        {
            source.Stop();
        }
        else
        {
            source.Volume -= Clock.Delta / FadeOutSeconds;
        }
    }
}
