/// <summary>The ranks of the screens, from back to front. Within a view, keep z between -4 and 4.</summary>
public static class ViewDepth
{
    public const int WorldLabel = 10;
    public const int Hud = 20;
    public const int Banner = 30;
    public const int Start = 40;
    public const int Pause = 50;

    /// <summary>The list of missions, which lies over both the start and the pause screen.</summary>
    public const int Missions = 60;

    public const int Offer = 70;
    public const int Fullscreen = 80;
    public const int OverFullscreen = 100;
    public const int Reward = 120;
    public const int Splash = 140;
    public const int Dialog = 150;
    public const int Status = 170;
}
