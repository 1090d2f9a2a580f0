/// <summary>
/// A light, drawn as the polygon that it can see. The polygon falls due every few frames and is built when it is next
/// needed, so a light out of view costs nothing. Its node carries no rotation or scale.
/// </summary>
public sealed class LightCircle : Renderer
{
    long builtInRound = -1;
    double shownBeat = double.NaN;
    (Color Color, Matrix3x2 Place) shown;
    Mesh? fan;

    // Pixels of the map that the light is drawn into: a light that has drifted less than this since it was last placed keeps
    // its place until the next beat. The map is blurred over a few of its pixels, each filtered over several of the screen's,
    // and a pool of light is dozens of them wide: such a step is a few levels of the light where it falls.
    const float Drift = 1;

    /// <summary>The radius, in units.</summary>
    public float maxRange { get; set; } = 6;

    /// <summary>The radius of the latest polygon.</summary>
    public float range { get; private set; }

    /// <summary>The layers that cast shadows.</summary>
    public int staticMask { get; init; }

    /// <summary>Degrees by which the two rays at a corner pass it on either side.</summary>
    public float CornerAngle { get; init; } = 0.1f;

    /// <summary>Frames between two polygons.</summary>
    public int UpdateRate { get; init; } = 10;

    /// <summary>Which of those frames is this light's.</summary>
    public int updateFrame { get; private set; }

    /// <summary>Carried for the content.</summary>
    public bool AfterFill { get; init; } = true;

    /// <summary>
    /// Beats a second on which the light's slow changes show, every light on the same beat: a change of its colour or of its
    /// pool's shape, as a flame's flicker makes, and a drift too small to see, as a chandelier's sway. None shows every change
    /// at once. Between beats the light map and all that it lights stand still; a light that moves faster follows at once.
    /// </summary>
    public double Beats { get; init; }

    public bool DebugLog { get; init; }
    public int raysCasted { get; private set; }

    /// <summary>A fan about the light. Places and texture coordinates are both units from the light.</summary>
    public Mesh mesh
    {
        get
        {
            fan ??= new Mesh();
            var round = (Clock.FrameCount + UpdateRate - updateFrame) / UpdateRate;
            if (round != builtInRound) Rebuild(fan);
            builtInRound = round;
            return fan;
        }
    }

    public override Box LocalBounds => new(default, new(maxRange));

    protected override void OnCreated() => updateFrame = Runtime.CosmeticRandom.Range(0, UpdateRate);

    // A pooled light comes back somewhere else.
    protected override void OnEnabled() => (builtInRound, shownBeat) = (-1, double.NaN);

    protected override void Draw(DrawList list, in DrawItem item)
    {
        if (!LocalBounds.Transformed(item.Transform).Overlaps(list.View)) return;

        // All lights share a draw call, so the range travels in the tint: premultiplied, it is the colour and one over the range.
        // A light that keeps its place keeps its shadows: a polygon that falls due meanwhile is traced when it is next placed.
        var placed = Place(list, item);
        var (color, scale) = (shown.Color.Premultiplied, maxRange);
        var graphic = placed || fan is null ? mesh : fan;
        list.Add(item with { Graphic = graphic, Transform = shown.Place, Color = new(color.R * scale, color.G * scale, color.B * scale, 1 / scale) });
    }

    // Whether the light takes its place anew in this frame.
    bool Place(DrawList list, in DrawItem item)
    {
        var beat = Beats > 0 ? Math.Floor(Clock.RealTime * Beats) : double.NaN;
        if (Beats <= 0 || beat != shownBeat) (shownBeat, shown) = (beat, (item.Color, item.Transform));
        else if (Vector2.Distance(item.Transform.Translation, shown.Place.Translation) > (list.Target is { } map ? Drift * list.View.Size.Y / map.Height : 0))
            shown.Place.Translation = item.Transform.Translation;
        else return false;
        return true;
    }

    void Rebuild(Mesh fan)
    {
        range = maxRange;
        var polygon = Runtime.Services.Get<VisibilityPolygon>();
        polygon.Trace(this);
        polygon.Fill(fan);
        raysCasted = polygon.RayCount;
        if (DebugLog) Log.Info($"rays {raysCasted}", this);
    }
}
