/// <summary>One of the playable princesses. Her picture faces right, stands on its origin and is about 1.1 units tall.</summary>
public sealed record Princess(string Name, Color Color)
{
    /// <summary>Her scene's name, and the term for her own.</summary>
    public string ReferenceName => "Character" + Name;

    public string Description => GameContent.Terms.Texts[ReferenceName + "Description"];

    public Picture Picture => Art.Picture("princesses/" + Name.ToLowerInvariant());

    /// <summary>Adds her as a blinking figure, ready for any of <see cref="PrincessClips"/> to be played on it or above it.</summary>
    public Node AddFigure(Node parent, string name = "Princess", float x = 0, float y = 0, float z = 0)
    {
        var figure = parent.AddFigure(name, Picture, x, y, z);
        var smear = PrincessRig.AddGear(figure[PrincessRig.Hammer], PrincessRig.Smear, z: PrincessRig.JustBehind);
        smear.Rotation = Stance.Rest.Hammer;
        smear.Pose = Pose.Rest with { Opacity = 0 };
        var parachute = PrincessRig.AddGear(figure[PrincessRig.Figure], PrincessRig.Parachute, y: 0.62f, z: PrincessRig.JustBehind);
        parachute.Pose = Pose.Rest with { Stretch = Vector2.Zero };
        figure[PrincessRig.Face].Add(new ClipPlayer { Clip = PrincessClips.Blink, PlayOnEnable = true, RandomPhase = true });
        return figure;
    }

    /// <summary>Adds her for a screen: she idles in real time, and the trigger "change_pose" makes her wave, then cheer.</summary>
    public Animator AddPortrait(Node parent, float x = 0, float y = 0, float z = 0)
    {
        var figure = AddFigure(parent, "Portrait", x, y, z);
        figure[PrincessRig.Face].Require<ClipPlayer>().RealTime = true;
        return figure.Add(new Animator(PrincessGraphs.Portrait) { RealTime = true });
    }
}
