using System.Runtime.InteropServices;

namespace Moonfable.Engine;

/// <summary>Turns a runtime's scenes into draw lists. Without a device, all drawing is skipped.</summary>
public sealed class Graphics
{
    static readonly Material Copy = new(Shader.Plain, Blend.Replace);

    readonly SceneManager scenes;
    readonly Screen screen;
    readonly List<Camera> cameras = [];
    readonly DrawList list = new();
    readonly List<DrawList> screenLists = [];
    readonly ScreenDamage damage = new();
    readonly ScreenCover cover = new();
    readonly DrawList beneathPage = new(), page = new();
    readonly List<DrawList> beneathLists = [];
    bool blitsHeld;
    int wholeFrames;

    // While a page on the screen changes over a world that may not, the damage is found against the world beneath the page
    // alone. The pages as they were last drawn, and are now, each by its first item.
    PageFrame pageFrame;
    List<(Graphic Graphic, Matrix3x2 Transform, Color Color)> pages = [], lastPages = [];

    enum PageFrame
    {
        /// <summary>The screen is drawn as a whole, and the damage found against all of it.</summary>
        None,

        /// <summary>The world beneath the page is kept apart, drawn only where it changed, and the page drawn over a copy of it.</summary>
        OverBeneath,

        /// <summary>The world beneath changed all over too, as while the camera moves: all was drawn onto the screen, and nothing kept apart.</summary>
        Whole,
    }

    // Frames drawn whole in a row after which the screen is drawn straight onto the window: a moving camera changes it
    // all, and the kept picture would only cost a copy each frame.
    const int WholeFramesToDrawStraight = 3;

    internal Graphics(SceneManager scenes, Screen screen) => (this.scenes, this.screen) = (scenes, screen);

    public IGraphicsDevice? Device { get; set; }

    /// <summary>Seen by every shader, unless the material has a value of the same name.</summary>
    public ShaderProperties Globals { get; } = new();

    /// <summary>Defined for every shader.</summary>
    public HashSet<string> Keywords { get; } = [];

    /// <summary>Whether the last <see cref="DrawCameras"/> changed anything on the screen.</summary>
    public bool ScreenChanged { get; private set; } = true;

    /// <summary>
    /// Draws every enabled camera, lowest priority first. The host calls it after a frame. A device that keeps its picture
    /// is given only what changed: a camera that draws into a target is passed over, effects and all, while what it sees
    /// and its target are as they were; what a later camera paints over whole is left out; and the screen is drawn again
    /// only where it may look different.
    /// </summary>
    public void DrawCameras()
    {
        if (Device is null) return;
        var keeps = Device.KeepsPicture;
        if (keeps) damage.ReadDrawn(Device);
        var (screenIsClear, screens) = (false, 0);
        for (var i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            var background = camera.Target is null && !screenIsClear ? camera.Background ?? Color.Black : camera.Background;
            screenIsClear |= camera.Target is null;
            if (!keeps) Draw(camera, camera.Target, background);
            else if (camera.Target is not null) DrawKept(camera, camera.Target, background);
            else
            {
                Collect(camera, ScreenList(screens++), null, background);
                camera.RunEffects(static effect => effect.AfterDraw());
            }
        }
        if (!screenIsClear)
        {
            var black = keeps ? ScreenList(screens++) : list;
            black.Begin(null, Color.Black, default);
            black.End();
            if (!keeps) Device.Draw(black, this);
        }
        if (!keeps)
        {
            ScreenChanged = true;
            damage.Forget();
            return;
        }
        var lists = CollectionsMarshal.AsSpan(screenLists)[..screens];
        lists = lists[cover.FirstShown(lists, screen.Size)..];
        if (ChangingPage(lists) is var start and >= 0)
        {
            DrawPageOverBeneath(lists, start);
            return;
        }
        // After a page has changed over the world, the damage is found against the world beneath it alone: the screen shows
        // that world again, as it was kept, before what changed is drawn over it. Where none was kept, it is drawn whole.
        if (pageFrame == PageFrame.Whole) damage.Forget();
        var regions = damage.Find(lists, this, screen.Size, Device);
        var copied = pageFrame == PageFrame.OverBeneath && regions is not null;
        if (copied) Device.CopyBeneath(toScreen: true);
        pageFrame = PageFrame.None;
        ScreenChanged = copied || regions is not { Count: 0 };
        if (!ScreenChanged) return;
        wholeFrames = regions is null ? wholeFrames + 1 : 0;
        if (Device.DrawsStraight && regions is not null)
        {
            // The kept picture holds nothing of the frames drawn straight, so it is drawn whole once.
            Device.DrawsStraight = false;
            regions = null;
            damage.DrawnWhole();
        }
        else if (wholeFrames >= WholeFramesToDrawStraight) Device.DrawsStraight = true;
        DrawScreen(lists, regions);
        // The picture is now what the device draws as it is, however that changed meanwhile: the next frame finds its damage
        // from the art's ink as it is now, and is not drawn whole again for it.
        damage.DrawnAt(Device.GenerationFor(this));
    }

    /// <summary>
    /// Where the lowest of the pages on the screen that changes as a whole begins in the last list, as one does while it fades
    /// in or out; otherwise -1. Pages lie one over another, each from the first of the items that together would cover the
    /// screen, and a page changes with that item: as one page comes and another goes, both do. Beneath it the world stands
    /// still, or changes only here and there, and is not drawn again whole for the pages' sake.
    /// </summary>
    int ChangingPage(ReadOnlySpan<DrawList> lists)
    {
        (pages, lastPages) = (lastPages, pages);
        pages.Clear();
        if (lists.IsEmpty || !Device!.KeepsBeneath) return -1;
        var last = lists[^1];
        var items = last.Items;
        var lowest = -1;
        for (var start = cover.PageStart(last, screen.Size, items.Length); start >= 0; start = cover.PageStart(last, screen.Size, start))
        {
            ref readonly var first = ref items[start];
            var drawn = (first.Graphic, first.Transform, first.Color);
            pages.Add(drawn);
            if (!lastPages.Contains(drawn)) lowest = start;
        }
        return lowest;
    }

    // The world is drawn onto the picture kept beneath, only where it changed, as it would be onto the screen; that picture is
    // copied onto the screen, and the page drawn over it whole.
    void DrawPageOverBeneath(ReadOnlySpan<DrawList> lists, int start)
    {
        var device = Device!;
        var last = lists[^1];
        beneathPage.Begin(null, last.Background, last.View);
        page.Begin(null, null, last.View);
        var items = last.Items;
        for (var i = 0; i < items.Length; i++) (i < start ? beneathPage : page).Add(items[i]);
        beneathPage.End();
        page.End();
        beneathLists.Clear();
        for (var i = 0; i < lists.Length - 1; i++) beneathLists.Add(lists[i]);
        beneathLists.Add(beneathPage);
        var beneath = CollectionsMarshal.AsSpan(beneathLists);

        var regions = damage.Find(beneath, this, screen.Size, device);
        ScreenChanged = true;
        if (regions is null && pageFrame != PageFrame.None)
        {
            // Nothing is saved by keeping the world apart while it changes all over, as it goes on doing once it has begun.
            if (++wholeFrames >= WholeFramesToDrawStraight) device.DrawsStraight = true;
            foreach (var each in lists)
            {
                each.Damage = null;
                device.Draw(each, this);
            }
            damage.DrawnAt(device.GenerationFor(this));
            pageFrame = PageFrame.Whole;
            return;
        }
        if (device.DrawsStraight || pageFrame == PageFrame.Whole)
        {
            // Neither the screen's kept picture, after frames drawn straight, nor any other holds the world beneath as it was.
            device.DrawsStraight = false;
            regions = null;
            damage.DrawnWhole();
        }
        // As the page begins to change, the picture kept beneath starts as the screen is, which the damage was found against.
        else if (pageFrame == PageFrame.None && regions is not null) device.CopyBeneath(toScreen: false);
        (wholeFrames, pageFrame) = (0, PageFrame.OverBeneath);
        device.DrawsBeneath = true;
        try { DrawScreen(beneath, regions); }
        finally { device.DrawsBeneath = false; }
        device.CopyBeneath(toScreen: true);
        device.Draw(page, this);
        damage.DrawnAt(device.GenerationFor(this));
    }

    // Draws the screen's lists over the regions, or whole when there are none.
    void DrawScreen(ReadOnlySpan<DrawList> lists, IReadOnlyList<PixelRect>? regions)
    {
        var generation = Device!.GenerationFor(this);
        foreach (var each in lists)
        {
            each.Damage = regions;
            Device.Draw(each, this);
        }
        if (regions is null || Device.GenerationFor(this) == generation) return;
        // Art painted meanwhile reached past the boxes that the damage was found in, and would show cut off: the screen is
        // drawn whole at once.
        foreach (var each in lists)
        {
            each.Damage = null;
            Device.Draw(each, this);
        }
        damage.DrawnWhole();
    }

    /// <summary>Has the next <see cref="DrawCameras"/> draw the whole screen, as if nothing of it were kept.</summary>
    public void RedrawScreen() => damage.Forget();

    /// <summary>Draws what a camera sees into a target at once, whether the camera is enabled or not.</summary>
    public void Draw(Camera camera, RenderTarget target) => Draw(camera, target, camera.Background ?? Color.Clear);

    /// <summary>Fills a target with a texture, through a material when one is given.</summary>
    public void Blit(Texture source, RenderTarget target, Material? material = null)
    {
        if (Device is null || blitsHeld) return;
        list.Begin(target, Color.Clear, Mesh.Quad.Bounds);
        list.Add(new DrawItem { Graphic = Mesh.Quad, Transform = Matrix3x2.Identity, Color = Color.White, Texture = source, Material = material ?? Copy });
        list.End();
        // The same copy into a target that holds it still changes nothing.
        if (Device.KeepsPicture && source != target)
        {
            var print = damage.PrintOf(list, this, Device);
            if (target.KeptBlit == (print, target.Version)) return;
            Device.Draw(list, this);
            target.Drawn();
            target.KeptBlit = (print, target.Version);
            return;
        }
        Device.Draw(list, this);
        target.Drawn();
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
        Collect(camera, list, target, background);
        Submit();
        camera.RunEffects(static effect => effect.AfterDraw());
    }

    // A camera's pass into its target, with its effects, is left out while it would draw what the target already holds.
    void DrawKept(Camera camera, RenderTarget target, Color? background)
    {
        Collect(camera, list, target, background);
        var print = damage.PrintOf(list, this, Device!);
        if (background is null || camera.KeptPass != (print, target.Version, list.SecondTarget?.Version ?? 0))
        {
            Submit();
            camera.RunEffects(static effect => effect.AfterDraw());
            camera.KeptPass = (print, target.Version, list.SecondTarget?.Version ?? 0);
            return;
        }
        blitsHeld = true;
        try { camera.RunEffects(static effect => effect.AfterDraw()); }
        finally { blitsHeld = false; }
    }

    void Collect(Camera camera, DrawList into, RenderTarget? target, Color? background)
    {
        camera.RunEffects(static effect => effect.BeforeDraw());
        into.Begin(target, background, camera.View, target == camera.Target ? camera.SecondTarget : null);
        var world = new DrawItem { Transform = Matrix3x2.Identity, Color = Color.White, Material = camera.DefaultMaterial };
        for (var i = 0; i < scenes.Loaded.Count; i++)
            foreach (var root in scenes.Loaded[i].RootList) Collect(root, into, world, Layers.Default, camera.LayerMask);
        into.End();
    }

    DrawList ScreenList(int index)
    {
        while (screenLists.Count <= index) screenLists.Add(new());
        return screenLists[index];
    }

    void Collect(Node node, DrawList list, in DrawItem parent, int layer, int mask)
    {
        if (!node.ActiveInHierarchy || node.Pose.Opacity <= 0) return;
        layer = node.OwnLayer ?? layer;
        var local = node.LocalMatrix;
        var lag = node.DrawLag;
        local.Translation -= lag;
        var place = parent;
        place.IsMoving |= lag != default || (node.Pose != Pose.Rest && !(node.SlidesOnPixels && node.Pose is { Turn: 0, Stretch: { X: 1, Y: 1 } }));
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
        foreach (var child in node.Children) Collect(child, list, place, layer, mask);
    }

    static Box Intersect(Box box, Box? other)
    {
        if (other is not { } outer) return box;
        var min = Vector2.Max(box.Min, outer.Min);
        return Box.Between(min, Vector2.Max(min, Vector2.Min(box.Max, outer.Max)));
    }

    void Submit()
    {
        Device!.Draw(list, this);
        list.Target?.Drawn();
        list.SecondTarget?.Drawn();
    }
}
