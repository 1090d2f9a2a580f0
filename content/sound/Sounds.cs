using Moonfable.Engine.Synthesis;

/// <summary>Every sound and tune of the game, by the names that the text files of this folder give them.</summary>
public static class Sounds
{
    const string Folder = "sound";

    static readonly Lazy<IReadOnlyDictionary<string, Sound>> ByName =
        new(() => SoundScript.Read(Files.Content.In(Folder).Select(path => (path, Files.Content.Read(path)))));

    public static IEnumerable<Sound> All => ByName.Value.Values;

    public static AudioClip Clip(string name) => Find(name).Clip;

    /// <summary>Adds a source for the sound, at the volume of 1 that is its intended level. It does not play yet.</summary>
    public static AudioSource AddSound(this Node node, string name)
    {
        var sound = Find(name);
        SetUpMixer(node.Runtime.Audio);
        return node.Add(new AudioSource { Clip = sound.Clip, Group = sound.Group, Loop = sound.Loop, PitchVariation = sound.PitchVariation });
    }

    /// <summary>Gives the mixer the game's groups and parameters, unless it has them.</summary>
    public static void SetUpMixer(AudioMixer mixer)
    {
        if (mixer.HasGroup("world")) return;
        mixer.AddGroup("ui", volumeParameter: "uisfxVolume");
        mixer.AddGroup("world", volumeParameter: "worldVolume", pitchParameter: "worldPitch");
        mixer.AddGroup("background", parent: "world", volumeParameter: "duckSlowMoVolume");
        mixer.AddGroup("music", volumeParameter: "musicVolume");
        mixer.AddGroup("worldmusic", parent: "music", volumeParameter: "duckSlowMoVolume", pitchParameter: "worldPitch");
    }

    /// <summary>Renders everything on background threads, the short sounds first, so that no frame ever waits for one.</summary>
    public static Task WarmUp() => AudioClip.RenderInBackground([.. All.Select(sound => sound.Clip).OrderBy(clip => clip.Length)]);

    static Sound Find(string name) =>
        ByName.Value.GetValueOrDefault(name) ?? throw new ContentException(Folder, 0, $"there is no sound named \"{name}\"");
}
