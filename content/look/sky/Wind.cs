/// <summary>Keeps the clouds' source upwind of the view, and fills the sky afresh when the camera has jumped elsewhere.</summary>
sealed class Wind(ParticleEmitter clouds, Camera camera) : Component
{
    const float Upwind = 2.5f;
    const float LongestGlide = 12;
    const int SecondsToFillTheSky = 100;

    Vector2 lastCentre = new(float.MaxValue);

    protected override void OnLateFrame()
    {
        var view = camera.View;
        Position = new(view.Min.X - Upwind, view.Center.Y, Position.Z);
        if (Vector2.Distance(view.Center, lastCentre) > LongestGlide) FillSky();
        lastCentre = view.Center;
    }

    void FillSky()
    {
        clouds.Clear();
        clouds.Play();
        for (var second = 0; second < SecondsToFillTheSky; second++) clouds.Simulate(1);
    }
}
