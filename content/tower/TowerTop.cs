public static partial class Things
{
    public static readonly Thing TowerTop = new(global::TowerTop.Template);
}

/// <summary>The roof, and the princess's room below it. The camera shows all of it until she digs through her floor.</summary>
public static class TowerTop
{
    static readonly Clip Breeze = new Clip("Breeze", 1.6f, loop: true)
        .Turn("flag", (0, -2), (0.8, 3), (1.6, -2))
        .ScaleX("flag", (0, 1), (0.5, 0.92), (1.1, 1.03), (1.6, 1))
        .ScaleX("flagTail", (0, 0.8), (0.4, 1), (0.8, 0.85), (1.2, 1.05), (1.6, 0.8));

    static readonly Clip Draught = new Clip("Draught", 3.6f, loop: true)
        .Turn("chandelier", (0, -2.5), (1.8, 2.5), (3.6, -2.5))
        .ScaleY("candleFlames", (0, 1), (0.5, 1.2), (0.9, 0.9), (1.6, 1.15), (2.1, 0.95), (2.9, 1.2), (3.6, 1));

    public static readonly Template Template = new("TowerTop", node =>
    {
        var roof = node.AddFigure("Roof", Art.Picture("tower/roof"), z: Depth.BehindBlocks);
        roof["turretLight"].Require<Renderer>().Material = Materials.Unlit;
        Backdrop.Loop(roof, Breeze);

        var room = node.AddFigure("Room", Art.Picture("tower/room"), z: Depth.Decor);
        room["candleFlames"].Require<Renderer>().Material = Materials.Unlit;

        // Through the window shows the sky of the hour, with the moon and the stars only while they are out.
        room["pane"].Require<Renderer>().Material = Materials.Distant;
        room["night"].Require<Renderer>().Material = Materials.Starlight;
        Backdrop.AddHalo(room["candleFlames"], size: 5, y: -0.4f);
        Backdrop.Loop(room, Draught);

        var frame = node.AddChild("Frame").Add(new BoxCollider { Center = new(0, -3.3f), Size = new(11, 19) });
        var inside = node.AddChild("Inside");
        inside.Add(new BoxCollider { Center = new(0, -2.9f), Size = new(7, 2.2f), IsTrigger = true });
        inside.Add(new CameraTarget { Frame = frame });
    });
}
