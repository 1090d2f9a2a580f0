namespace Moonfable.Engine;

/// <summary>Turns a runtime's scenes into draw lists. Without a device, all drawing is skipped.</summary>
public sealed class Graphics
{
    static readonly Material Copy = new(Shader.Plain, Blend.Replace);

    readonly SceneManager scenes;
    readonly List<Camera> cameras = [];
    readonly DrawList list = new();

    internal Graphics(SceneManager scenes) => this.scenes = scenes;

    public IGraphicsDevice? Device { get; set; }

    /// <summary>Seen by every shader, unless the material has a value of the same name.</summary>
    public ShaderProperties Globals { get; } = new();

    /// <summary>Defined for every shader.</summary>
    public HashSet<string> Keywords { get; } = [];

    /// <summary>Draws every enabled camera, lowest priority first. The host calls it after a frame.</summary>
    public void DrawCameras()
    {
        if (Device is null) return;
        var screenIsClear = false;
        for (var i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            Draw(camera, camera.Target, camera.Target is null && !screenIsClear ? camera.Background ?? Color.Black : camera.Background);
            screenIsClear |= camera.Target is null;
        }
        if (screenIsClear) return;
        list.Begin(null, Color.Black, default);
        Submit();
    }

    /// <summary>Draws what a camera sees into a target at once, whether the camera is enabled or not.</summary>
    public void Draw(Camera camera, RenderTarget target) => Draw(camera, target, camera.Background ?? Color.Clear);

    /// <summary>Fills a target with a texture, through a material when one is given.</summary>
    public void Blit(Texture source, RenderTarget target, Material? material = null)
    {
        if (Device is null) return;
        list.Begin(target, Color.Clear, Mesh.Quad.Bounds);
        list.Add(new DrawItem { Graphic = Mesh.Quad, Transform = Matrix3x2.Identity, Color = Color.White, Texture = source, Material = material ?? Copy });
        Submit();
    }

    internal void Add(Camera camera) => cameras.Insert(cameras.FindLastIndex(other => other.Priority <= camera.Priority) + 1, camera);

    internal void Remove(Camera camera) => cameras.Remove(camera);

    internal bool Shows(Box bounds, int layer)
    {
        foreach (var camera in cameras)
            if (camera.Target is null && Layers.Contains(camera.LayerMask, layer) && camera.View.Overlaps(bounds)) return true;
        return false;
    }

    void Draw(Camera camera, RenderTarget? target, Color? background)
    {
        if (Device is null) return;
        camera.RunEffects(static effect => effect.BeforeDraw());
        list.Begin(target, background, camera.View, target == camera.Target ? camera.SecondTarget : null);
        var world = new DrawItem { Transform = Matrix3x2.Identity, Color = Color.White, Material = camera.DefaultMaterial };
        for (var i = 0; i < scenes.Loaded.Count; i++)
            foreach (var root in scenes.Loaded[i].RootList) Collect(root, world, Layers.Default, camera.LayerMask);
        Submit();
        camera.RunEffects(static effect => effect.AfterDraw());
    }

    void Collect(Node node, in DrawItem parent, int layer, int mask)
    {
        if (!node.ActiveInHierarchy || node.Pose.Opacity <= 0) return;
        layer = node.OwnLayer ?? layer;
        var local = node.LocalMatrix;
        var lag = node.DrawLag;
        local.Translation -= lag;
        var place = parent;
        place.IsMoving |= lag != default || node.Pose != Pose.Rest;
        place.Transform = local * parent.Transform;
        place.Depth += node.LocalPosition.Z;
        place.Color *= node.Tint.Faded(node.Pose.Opacity);

        foreach (var component in node.Components)
        {
            if (!component.IsLive) continue;
            if (component is ClipArea area) place.Clip = Intersect(area.Box.Transformed(place.Transform), place.Clip);
            else if (component is Renderer renderer && Layers.Contains(mask, layer))
                renderer.Draw(list, place with { Color = place.Color * renderer.Color, Material = renderer.Material ?? place.Material, Overrides = renderer.Overrides });
        }
        foreach (var child in node.Children) Collect(child, place, layer, mask);
    }

    static Box Intersect(Box box, Box? other)
    {
        if (other is not { } outer) return box;
        var min = Vector2.Max(box.Min, outer.Min);
        return Box.Between(min, Vector2.Max(min, Vector2.Min(box.Max, outer.Max)));
    }

    void Submit()
    {
        list.End();
        Device!.Draw(list, this);
    }
}
