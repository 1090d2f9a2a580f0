/// <summary>
/// A light, drawn as the polygon that it can see. The polygon falls due every few frames and is built when it is next
/// needed, so a light out of view costs nothing. Its node carries no rotation or scale.
/// </summary>
public sealed class LightCircle : Renderer
{
    long builtInRound = -1;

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

    public bool DebugLog { get; init; }
    public int raysCasted { get; private set; }

    /// <summary>A fan about the light. Places and texture coordinates are both units from the light.</summary>
    public Mesh mesh
    {
        get
        {
            field ??= new Mesh();
            var round = (Clock.FrameCount + UpdateRate - updateFrame) / UpdateRate;
            if (round != builtInRound) Rebuild(field);
            builtInRound = round;
            return field;
        }
    }

    public override Box LocalBounds => new(default, new(maxRange));

    protected override void OnCreated() => updateFrame = Runtime.CosmeticRandom.Range(0, UpdateRate);

    // A pooled light comes back somewhere else.
    protected override void OnEnabled() => builtInRound = -1;

    protected override void Draw(DrawList list, in DrawItem item)
    {
        if (!LocalBounds.Transformed(item.Transform).Overlaps(list.View)) return;

        // All lights share a draw call, so the range travels in the tint: premultiplied, it is the colour and one over the range.
        var (color, scale) = (item.Color.Premultiplied, maxRange);
        list.Add(item with { Graphic = mesh, Color = new(color.R * scale, color.G * scale, color.B * scale, 1 / scale) });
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
