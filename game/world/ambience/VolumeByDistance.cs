/// <summary>Turns a sound down as the hero's height departs from its own.</summary>
public sealed class VolumeByDistance : Component
{
    /// <summary>Nearer than this, the volume is full.</summary>
    public float MinDistance { get; init; } = 0.5f;

    /// <summary>How far it is heard by a hero who is above it.</summary>
    public float MaxDistanceUp { get; init; } = 10;

    /// <summary>How far it is heard by a hero who has passed it.</summary>
    public float MaxDistanceDown { get; init; } = 5;

    /// <summary>Unless set, the source on its own node.</summary>
    public AudioSource AudioSource { get => field ??= Node.Require<AudioSource>(); init; }

    protected override void OnFrame()
    {
        if (!Game.HasInstance || Game.Instance is not { Ready: true, Digger: { } hero }) return;
        var height = hero.Position.Y - Position.Y;
        var reach = height > 0 ? MaxDistanceUp : MaxDistanceDown;
        var nearness = 1 - Math.Clamp((MathF.Abs(height) - MinDistance) / (reach - MinDistance), 0, 1);
        AudioSource.Volume = Tween.QuadEaseInOut(nearness, 0, 1, 1);
    }
}
