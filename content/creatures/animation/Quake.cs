/// <summary>Lets a clip shake the camera.</summary>
public sealed class Quake : Component
{
    const float Strength = 0.8f;

    public void ShakeCamera() => Game.Instance.GameCamera.Shake(Strength);
}
