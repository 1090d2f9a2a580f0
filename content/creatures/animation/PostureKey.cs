/// <summary>A posture that a clip reaches so many seconds in.</summary>
public readonly record struct PostureKey(double Time, Posture Posture, Ease Ease = Ease.Smooth)
{
    public static implicit operator PostureKey((double Time, Posture Posture) key) => new(key.Time, key.Posture);

    public static implicit operator PostureKey((double Time, Posture Posture, Ease Ease) key) => new(key.Time, key.Posture, key.Ease);
}
