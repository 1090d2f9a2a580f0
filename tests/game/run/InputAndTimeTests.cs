/// <summary>
/// Checks the layers between the player and the game: how a stroke becomes a swipe, how pauses and
/// slow motion set the clock, and how the mixer and the music follow settings, time and level. The
/// tests of strokes and of the pause need only a bare runtime; the others play a small map.
/// GameTime is static and drives the clock of the running runtime, so a test changes time through
/// it and reads the result from that clock.
/// </summary>
public class InputAndTimeTests
{
    /// <summary>
    /// Y grows upwards. Exact diagonals go to one side each: (40, 40) and (-40, 40) are Up, (-40,
    /// -40) is Left and (40, -40) is Down, while (40, -39) is already Right. A rest of 0.4 seconds
    /// still passes and 0.6 does not; a stroke of length 2 is too short.
    /// </summary>
    [Theory]
    [InlineData(SwipeDirection.Right, 0, 40, -39)]
    [InlineData(SwipeDirection.Down, 0, 40, -40)]
    [InlineData(SwipeDirection.Left, 0, -40, -40)]
    [InlineData(SwipeDirection.Up, 0, -40, 40)]
    [InlineData(SwipeDirection.Up, 0.4, 40, 40)]
    [InlineData(null, 0.6, 40, 0)]
    [InlineData(null, 0, 2, 0)]
    public void A_stroke_is_a_swipe_when_it_is_quick_and_long_enough(SwipeDirection? expected, double rest, float x, float y)
    {
        using var host = new TestRuntime();
        var (recognizer, input) = (new SwipeRecognizer(0.1f), host.Runtime.Input);
        SwipeDirection? seen = null;
        recognizer.gestureRecognizedEvent += swipe => seen = swipe.completedSwipeDirection;
        input.Gestures.Add(recognizer);

        input.Send(new InputEvent.MouseChanged(new(100, 100), true));
        host.Frames();
        host.Seconds(rest);
        // The button is not released, so the swipe must be recognised while the stroke is still
        // going on.
        input.Send(new InputEvent.MouseMoved(new(100 + x, 100 + y)));
        host.Frames();

        Assert.Equal(expected, seen);
    }

    [Fact]
    public void Slow_motion_asked_for_during_a_pause_begins_with_the_first_resume()
    {
        using var host = new TestRuntime();
        var clock = host.Runtime.Clock;

        GameTime.Pause();
        // Pauses are not counted: after two of them a single Resume sets the clock going.
        GameTime.Pause();
        GameTime.Slow(0.1f, SlowMoPriority.Game);
        Assert.Equal(0, clock.TimeScale);

        GameTime.Resume();
        Assert.Equal((0.1f, 0.1f * (1 / 60f)), (clock.TimeScale, clock.FixedDelta));
        // The higher priority wins although 0.1 would be slower. The fixed step above shrinks with
        // the scale, to a tenth of 1/60.
        GameTime.Slow(0.5f, SlowMoPriority.Highest);
        Assert.Equal(0.5f, clock.TimeScale);
    }

    [Fact]
    public void A_slow_motion_fade_ducks_the_background_runs_on_real_time_and_ends_exactly_on_its_targets()
    {
        using var game = TestGame.On("""
            #.H.#
            #XXX#
            """);
        var controller = game.Game;
        // A name the mixer does not know gives NaN, which equals no expected volume and so fails
        // the test.
        float Mixed(string name) => game.Runtime.Audio.TryGetParameter(name, out var value) ? value : float.NaN;

        controller.Start(controller.FadeTime(0.05f, 0.5f, 0.1f));
        Assert.Equal(-20, Mixed(Game.DuckSlowMoVolume));
        // The fade lasts 0.1 seconds. If it ran on the time it is slowing, it would not be done
        // after 0.15.
        game.Wait(0.15);
        Assert.Equal((0.05f, 0.5f, 0.05f), (GameTime.GetTimeScale(SlowMoPriority.Game), Mixed(Game.WorldPitch), game.Runtime.Clock.TimeScale));

        // With a duration of 0 the fade finishes inside Start, so the targets are checked without
        // a frame between.
        controller.Start(controller.FadeTime(1, 1, 0));
        Assert.Equal((1f, 1f, 0f, false), (GameTime.GetTimeScale(SlowMoPriority.Game), Mixed(Game.WorldPitch), Mixed(Game.DuckSlowMoVolume), GameTime.IsSlow));
    }

    [Fact]
    public void Music_and_sounds_follow_the_settings_and_only_the_interface_is_heard_during_a_pause()
    {
        using var game = TestGame.On("""
            #.H.#
            #XXX#
            """);
        (float, float, float) Volumes() => (Mixed(Game.MusicVolume), Mixed(Game.InterfaceVolume), Mixed(Game.WorldVolume));
        float Mixed(string name) => game.Runtime.Audio.TryGetParameter(name, out var value) ? value : float.NaN;

        game.Saved.Music = false;
        game.Game.UpdateMusicAndSFX();
        Assert.Equal((-80f, 0f, 0f), Volumes());

        (game.Saved.Music, game.Saved.SFX) = (true, true);
        // Both settings are on now, so the silence of music and world can only come from the
        // pause.
        GameTime.Pause();
        game.Game.UpdateMusicAndSFX();
        Assert.Equal((-80f, 0f, -80f), Volumes());
        GameTime.Resume();
    }

    [Fact]
    public void A_store_plays_the_tune_of_its_level_and_one_beyond_the_last_tune_closes_the_old_with_its_cue_and_takes_the_last()
    {
        using var game = TestGame.On("""
            .H.
            ...
            """);
        var music = game.Runtime.Scenes.Find<Music>()!;
        var tracks = music.StoreMusic;
        Assert.True(game.Section.IsTransition);
        Assert.Equal((true, 1f, false, false), (tracks[0].IsPlaying, tracks[0].Volume, music.AmbientDay.IsPlaying, music.AmbientNight.IsPlaying));

        // The level lies beyond the last tune, so the last one is expected.
        game.Saved.WorldLevel = tracks.Length + 5;
        game.Frames(2);
        Assert.Equal((true, true), (music.StoreMusicOut.IsPlaying, tracks[^1].IsPlaying));
        // The old tune fades out over 0.2 seconds: two frames are 0.033 seconds, a sixth of that,
        // which leaves about 0.83.
        Assert.Equal(1 - 2 * (1 / 60f) / 0.2f, tracks[0].Volume, tolerance: 0.01f);
        game.Wait(0.5);
        Assert.False(tracks[0].IsPlaying);
        Assert.InRange(tracks[^1].Volume, 0.1f, 0.9f);
    }
}
