// Sequences, idle movement and celebration. All of it runs on real time.
public static partial class Ui
{
    static readonly Curve SwellAndShrink = new((0, 0), (0.3, 1, Ease.Out), (1, 0, Ease.In));

    /// <summary>The view's sequence of that name, made when it is first asked for.</summary>
    public static Sequence AddSequence(this Node view, string name)
    {
        foreach (var child in view.Children)
            if (child.Name == $"{name}Sequence") return child.Require<Sequence>();
        return view.AddChild($"{name}Sequence").Add<Sequence>();
    }

    /// <summary>Brings a part in with the view's "Intro", so many seconds late, and takes it away with the "Outro".</summary>
    public static Node AddEntrance(this Node view, Entrance entrance, Node part, double delay = 0)
    {
        view.AddSequence(GuiView.Intro).Reveal(part, entrance.In, delay);
        view.AddSequence(GuiView.Outro).Add(part, entrance.Out);
        return view;
    }

    /// <summary>Gives the "Intro" and the "Outro" the sounds of a page being opened and closed.</summary>
    public static void AddPageSounds(this Node view)
    {
        view.AddSequence(GuiView.Intro).Sound("ui/open");
        view.AddSequence(GuiView.Outro).Sound("ui/close");
    }

    /// <summary>Plays a clip that fades its part in, and keeps the part unseen until then.</summary>
    public static Sequence Reveal(this Sequence sequence, Node part, Clip clip, double at)
    {
        if (at > 0) sequence.Add(part, new Clip("Wait", (float)at).Fade("", (0, 0)));
        return sequence.Add(part, clip, at);
    }

    /// <summary>Plays a clip on a part that is there only while the sequence is current.</summary>
    public static Sequence Flash(this Sequence sequence, Node part, Clip clip) => sequence.Add(part.SwitchedOff(), new SetActiveEvent(true)).Add(part, clip);

    /// <summary>The sound rings on after the sequence, and does not lengthen it.</summary>
    public static Sequence Sound(this Sequence sequence, string sound, double at = 0) => sequence.Add(
        new FGuiTrack(sequence.Node.AddChild(sound).AddSound(sound).Node),
        new FPlayAudioSourceEvent { Start = sequence.Frames(at), Length = sequence.Frames(0.05), TriggerOnSkip = false });

    /// <summary>Types a text out, with the typing sound.</summary>
    public static Sequence Type(this Sequence sequence, TextRenderer text, double at, double seconds)
    {
        if (at > 0) sequence.Add(text.Node, new Clip("Wait", (float)at).Fade("", (0, 0), (at, 1, Ease.Step)));
        return sequence.Add(new FTextTrack(text.Node), new FTypeTextEvent { Start = sequence.Frames(at), Length = sequence.Frames(seconds) });
    }

    /// <summary>Plays a looping clip for as long as the node shows.</summary>
    public static Node Looping(this Node node, Clip clip) =>
        node.Add(new ClipPlayer { Clip = clip, PlayOnEnable = true, RandomPhase = true, RealTime = true }).Node;

    public static Node AddGlow(this Node parent, Color color, float size, float x = 0, float y = 0) =>
        parent.AddSprite("Glow", Art.Sprite("ui/panels#glow"), x, y).Node.Scaled(size / 2).Tinted(color);

    /// <summary>A slowly turning sunburst, to put behind a prize.</summary>
    public static Node AddRays(this Node parent, Color color, float size, float x = 0, float y = 0) =>
        parent.AddSprite("Rays", Art.Sprite("ui/rays"), x, y).Node.Scaled(size / 4).Tinted(color).Looping(UiClips.Spin);

    /// <summary>Throws one burst each time it is played.</summary>
    public static ParticleEmitter AddConfetti(this Node parent, float x = 0, float y = 0) =>
        parent.AddChild("Confetti", x, y).Add(new ParticleEmitter(new ParticleStyle
        {
            Sprites = [Icon("strip"), Icon("strip"), Icon("dot"), Icon("sparkle")],
            Tints = [Palette.Gold, Palette.Teal, Palette.Coral, Palette.Cream, Palette.Firefly],
            Burst = 90, Lifetime = (1.4, 2.4), Speed = (5, 17), Direction = (20, 160), Gravity = 9, Drag = 2,
            Size = (0.3, 0.55), Rotation = (0, 360), Spin = (-500, 500),
            ColorOverLife = [Color.White, Color.White, Color.White, Color.White, Color.White.Faded(0)], Attached = true, RealTime = true,
        }));

    /// <summary>Throws one ring of sparks each time it is played.</summary>
    public static ParticleEmitter AddSparkBurst(this Node parent, float reach = 1.5f, float x = 0, float y = 0) =>
        parent.AddChild("Sparks", x, y).Add(new ParticleEmitter(Sparkle with { Burst = 16, Speed = (2 * reach, 5 * reach), Drag = 4 }));

    /// <summary>Twinkles over an area for as long as it shows.</summary>
    public static ParticleEmitter AddSparkles(this Node parent, float width, float height, float x = 0, float y = 0) =>
        parent.AddChild("Sparkles", x, y).Add(
            new ParticleEmitter(Sparkle with { Rate = 2 + MathF.Sqrt(width * height), Area = new(width, height) }) { PlayOnEnable = true });

    static ParticleStyle Sparkle => new()
    {
        Sprites = [Icon("sparkle")], Tints = [Color.White, Palette.Firefly, Palette.Cream], ColorOverLife = [Color.White],
        Lifetime = (0.5, 0.9), Size = (0.25, 0.55), Spin = (-60, 60), SizeOverLife = SwellAndShrink, Attached = true, RealTime = true,
    };
}
