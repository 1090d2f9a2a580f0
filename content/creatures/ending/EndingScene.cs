/// <summary>
/// The last scene: the beaten king staggers through the wall and flutters off as a hatchling, the princess runs out into the
/// meadow, the tower sinks, and flowers come up in its place as the day breaks. Places are measured from the middle of the
/// tower's ground floor.
/// </summary>
public sealed class EndingScene
{
    // Seconds into the scene.
    const float BreachTime = 0.15f, RejoiceTime = 2.5f, RunTime = 4.3f, ArriveTime = 6.3f, SinkTime = 6.7f, SunkTime = 11.7f, EndTime = 15.5f;

    /// <summary>
    /// Distance to the right of the tower's middle at which the princess ends her run, in the
    /// stage's own coordinates like startX.
    /// </summary>
    const float MarkX = 8.2f;
    /// <summary>
    /// Counted upwards from just above the floor. It also sets how tall the dust cloud is and how
    /// high the rubble starts: 3 / 2 = 1.5 cells.
    /// </summary>
    const int BreachRows = 3;

    /// <summary>
    /// Moves and scales the node that carries the 13 by 11 frame, so a larger scale shows more:
    /// 1.35 makes it about 17.6 by 14.9 while the tower sinks, and 0.66 about 8.6 by 7.3 at the
    /// end. The last keys come a second before EndTime, so the picture is at rest when the frame is
    /// handed over.
    /// </summary>
    static readonly Clip CameraMoves = new Clip("Camera", EndTime)
        .MoveX("", (0, 0.7), (RunTime, 1.5), (ArriveTime, 2.6), (SunkTime, 2.6), (EndTime - 1, 7.2))
        .MoveY("", (0, 4), (RunTime, 4), (SinkTime, 5.8), (SunkTime, 5.8), (EndTime - 1, 2.8))
        .Scale("", (0, 1), (RunTime, 1), (SinkTime, 1.35), (SunkTime, 1.35), (EndTime - 1, 0.66));

    /// <summary>
    /// Poof is a single burst; here it becomes a steady stream that lasts exactly as long as the
    /// sinking, 11.7 - 6.7 = 5 seconds. Change SinkTime or SunkTime and the dust follows.
    /// </summary>
    static readonly ParticleStyle Dust = CreatureEffects.Poof with
    {
        Burst = 0,
        Rate = 70,
        Duration = SunkTime - SinkTime,
        Area = new(11.5f, 0.3f),
        Lifetime = (0.7, 1.3),
        Speed = (1, 4),
        Direction = (20, 160),
        Drag = 2,
        Size = (1, 2.2),
        Tints = [Color.Hex(0xe9dcec), Color.Hex(0xcbbbd8)],
    };

    static readonly ParticleStyle Petals = new()
    {
        Sprites = [CreatureEffects.Sprite("petal")], Rate = 22, Area = new(20, 8), Lifetime = (2, 3.5), Speed = (0.8, 1.8), Direction = (195, 230),
        Rotation = (0, 360), Spin = (-200, 200), SizeOverLife = new((0, 0), (0.15, 1), (0.85, 1), (1, 0)), Tints = [Color.Hex(0xffb8cf), Palette.Cream],
    };

    readonly TileMap section;
    readonly Node stage;
    readonly Node outro;
    /// <summary>
    /// Holds the timing of the whole scene. Ending gets this same object before the Add methods
    /// have filled it.
    /// </summary>
    readonly Sequence sequence;
    readonly TowerFoot foot;
    /// <summary>
    /// Where the hero stands when the scene begins, in the stage's coordinates. It is set by the
    /// cue at 0 and read by the run clip on each evaluation, so it need not be known while the
    /// scene is being built.
    /// </summary>
    float startX;

    EndingScene(TileMap section, Node stage)
    {
        (this.section, this.stage) = (section, stage);
        outro = stage.AddChild("CharacterOutro", z: Depth.Hero);
        sequence = stage.Add(new Sequence { RealTime = false });
        foot = stage.AddChild("Foot", y: -1).Add<TowerFoot>();
    }

    /// <param name="stage">In the middle of the floor, which is the section's last row.</param>
    public static Ending AddTo(TileMap section, Node stage)
    {
        // The constructor makes the nodes that the Add methods below write to, so it has to come
        // first.
        var scene = new EndingScene(section, stage);
        // The curve ends at Rows + 1, so the tower goes down by one cell more than the section's
        // height: 11 for a section of 10 rows. The early keys give a short lurch of 0.4 and then a
        // near stop at 0.5, before the long fall with Ease.In.
        var ending = stage.Add(new Ending
        {
            EndingSequence = scene.sequence,
            CharacterOutro = scene.outro,
            SinkCurve = new((0, 0), (0.5, 0.4), (0.9, 0.5), (SunkTime - SinkTime, section.Rows + 1, Ease.In)),
        });
        Lair.Build(stage.AddChild("Lair"));
        Lair.AddCameraTarget(stage);
        // These two hang from the stage, which the cue below leaves out when it gathers the
        // section's other children, so they must be listed by hand. The lookup needs the name
        // given to the node above.
        ending.TowerSinks.AddRange([stage["Lair"], scene.AddBattlements()]);

        // The backdrop is hung only when the section comes into view, so what the section holds is not known sooner.
        scene.sequence.Cue(0, () => ending.TowerSinks.AddRange(section.Node.Children.ToArray().Where(child => child != stage)));
        // Also a child of the stage, but not put among TowerSinks, so the land stays where it is
        // while the tower goes down.
        Meadow.Build(stage.AddChild("Meadow"), section.Columns);
        // These calls only enter things in the sequence, each with its own time, and they are not
        // in the order of the scene: AddPrincess has a cue at 0 although AddKingsFall comes before
        // it.
        scene.AddCamera();
        scene.AddKingsFall();
        scene.AddPrincess();
        scene.AddSinking();
        scene.AddMorning();
        return ending;
    }

    void AddCamera()
    {
        var frame = stage.AddChild("Frame").Add(new BoxCollider { Size = new(13, 11) });
        // The event ends one frame short of EndTime, where the cue below makes the same frame the
        // game camera's target.
        sequence.Add(frame.Node, CameraMoves).Add(frame.Node, new FCameraFrameEvent { JumpToFrame = false, Length = sequence.Frames(EndTime) - 1 });

        // The picture stays behind the screens that follow.
        sequence.Cue(EndTime, () => Game.Instance.GameCamera.TargetFrame = frame);
    }

    void AddKingsFall()
    {
        // Half the columns to the right of the middle is the outer face of the right wall: 5.5 for
        // 11 columns, where the wall's own cells are centred on 5.
        var rubble = stage.AddEffect("Rubble", CreatureEffects.Rubble, section.Columns / 2f, BreachRows / 2f);
        rubble.Node.AddEffect("Dust", CreatureEffects.Poof with { Burst = 14, Area = new(1, BreachRows), Size = (1, 1.8), Lifetime = (0.5, 0.9) }, z: 0);
        Burst(BreachTime, rubble, "block/explosion");
        sequence.Cue(BreachTime, BreachWall);

        var smoke = stage.AddEffect("Smoke", CreatureEffects.Poof with { Burst = 46, Area = new(4.2f), Size = (1.6, 2.8), Lifetime = (0.5, 0.95) }, 3.8f, 2.3f);
        smoke.Node.AddEffect("Stars", CreatureEffects.Stars with { Burst = 26, Area = new(3), Speed = (4, 9), Size = (0.7, 1.4), Lifetime = (0.8, 1.3) }, z: -1);
        // The cloud starts 0.08 seconds early, so that it has begun to spread when the dragon
        // shrinks behind it.
        Burst(FinalDragonMoves.ShrinkTime - 0.08f, smoke, "creature/poof");
    }

    void BreachWall()
    {
        // The floor is row Rows - 1, and counting from 1 leaves it whole. With 10 rows, the tiles
        // in rows 8, 7 and 6 of the last column are switched off; a cell without a tile is passed
        // over.
        for (var row = 1; row <= BreachRows; row++)
            section.GetTile(new(section.Columns - 1, section.Rows - 1 - row))?.Node.Active = false;
        Game.Instance.GameCamera.Shake(1);
    }

    void AddPrincess()
    {
        // The share stays 0 until RunTime, which holds her at startX, and then grows evenly to 1
        // at ArriveTime. From a startX of -1.8 she covers 10 cells in 2 seconds and is at 3.2
        // halfway.
        var run = new Clip("RunOut", ArriveTime).Drive(
            "", (node, share) => node.LocalPosition = node.LocalPosition with { X = float.Lerp(startX, MarkX, share) },
            (RunTime, 0), (ArriveTime, 1, Ease.Linear));
        // The sequence's last act stops at EndTime. This player then takes over with the same
        // clip, so she goes on cheering.
        var encore = outro.Add(new ClipPlayer { Clip = PrincessClips.Cheer });

        // The acts join end to end, from 0 to EndTime, so each shared time has to be changed in
        // both neighbours. The hero must exist when the cue at 0 runs. The mirroring at 6.5
        // seconds turns her back towards the tower once she has stopped.
        sequence.Cue(0, () => startX = stage.ToLocal(Game.Instance.Digger!.Position).X).Add(outro, run)
            .Add(new FLegacyAnimationTrack(outro),
                Act(PrincessClips.Idle, 0, RejoiceTime), Act(PrincessClips.Cheer, RejoiceTime, RunTime), Act(PrincessClips.Run, RunTime, ArriveTime),
                Act(PrincessClips.Idle, ArriveTime, SinkTime + 1.8f), Act(PrincessClips.Wave, SinkTime + 1.8f, SunkTime),
                Act(PrincessClips.Cheer, SunkTime, EndTime))
            .Cue(ArriveTime + 0.2f, () => outro.Scale = new(-1, 1))
            .Cue(EndTime, encore.Play);
        Sound(RejoiceTime + 0.2f, "hero/giggle");
        Sound(SunkTime + 0.3f, "hero/cheer");
    }

    // Where the tower seems to end as it sinks: whatever is left of the levels above is never seen.
    Node AddBattlements()
    {
        // The stage's zero is the floor row, so Rows - 1 is the section's top row.
        var holder = stage.AddChild("Top", y: section.Rows - 1);
        var battlements = holder.AddChild("Battlements");
        for (var i = 0; i < section.Columns; i++) battlements.AddSprite("Battlement", Meadow.Sprite("battlement"), i - section.Columns / 2);
        // Hidden until SinkTime, when the event below shows them in the same moment as the levels
        // above disappear.
        battlements.Active = false;
        // Half a cell up is the upper edge of the top row. As a child of the holder, which is
        // among TowerSinks, it goes down with the tower.
        var roof = holder.AddChild("Roof", y: 0.5f);
        sequence.Add(battlements, new SetActiveEvent(true) { Start = sequence.Frames(SinkTime) }).Cue(SinkTime, () => HideLevelsAbove(roof));
        return holder;
    }

    // The sky now reaches down to the battlements, and follows them into the ground.
    void HideLevelsAbove(Node roof)
    {
        // Clearing the tint makes the other sections invisible without switching their nodes off.
        // The list may have empty places, hence the null check.
        foreach (var other in World.Instance.Sections)
            if (other != section) other?.Node.Tint = Color.Clear;
        foot.Roof = roof;
    }

    void AddSinking()
    {
        // The clip exists for its event, which calls SinkTower by name on the stage, the node that
        // carries the Ending.
        sequence.Add(stage, new Clip("Sink", 0.1f).Event(0, nameof(Ending.SinkTower)), SinkTime);
        Burst(SinkTime, stage.AddEffect("Dust", Dust), "finaldragon/land");
        // Ten tremors, from 6.7 to 11.2 seconds; the slam just before SunkTime takes the place of
        // an eleventh.
        for (var time = SinkTime; time < SunkTime; time += 0.5f)
        {
            sequence.Cue(time, () => Game.Instance.GameCamera.Shake(0.35f));
            Sound(time, "hazard/tremble");
        }
        Sound(SunkTime - 0.1f, "hazard/slam");
    }

    void AddMorning()
    {
        var music = stage.AddSound("music/ending");
        sequence.Cue(RejoiceTime, music.Play).Cue(SunkTime - 1, stage.AddEffect("Petals", Petals, 7, 5).Play);
        // The flowers open 0.07 seconds apart, the first at 12.2 and the last at 13.18, grown by
        // 13.78 and so before the camera comes to rest at 14.5. The clip finds them by the names
        // that Meadow.Build gives them, which run from right to left.
        for (var i = 0; i < Meadow.Blossoms; i++)
            sequence.Add(stage, new Clip("Bloom", 0.6f).Scale(Meadow.Blossom + i, (0, 0), (0.6, 1.25, Ease.Spring)), SunkTime + 0.5f + 0.07f * i);
    }

    /// <summary>
    /// The length is the difference of two frame numbers, not the frames of to - from: rounding
    /// then cannot leave a gap or an overlap between acts that share a time.
    /// </summary>
    FPlayLegacyAnimationEvent Act(Clip clip, float from, float to) =>
        new() { Clip = clip, Start = sequence.Frames(from), Length = sequence.Frames(to) - sequence.Frames(from) };

    void Burst(float time, ParticleEmitter effect, string sound)
    {
        sequence.Cue(time, effect.Play);
        Sound(time, sound);
    }

    /// <summary>
    /// Each call makes its own node and source, so sounds that overlap, such as the tremors, do not
    /// share one. The clip must be loaded by now, because its length sets how long the event lasts.
    /// </summary>
    void Sound(float time, string name)
    {
        var source = stage.AddChild("Sound").AddSound(name);
        sequence.Add(source.Node, new FPlayAudioSourceEvent { Start = sequence.Frames(time), Length = sequence.Frames(source.Clip!.Length) });
    }
}
