/// <summary>One mission as a line of a list. Its origin is where the text begins; the tick box hangs to the left of that.</summary>
public sealed class MissionText : GuiView
{
    public const string StrikeSequence = "Strikethrough";
    public const string FaceColor = "_FaceColor";

    TextStyle? fullStyle;

    public TextRenderer Text { get; set; } = null!;
    public Strikethrough Strikethrough { get; set; } = null!;
    public Material PendingMaterial { get; set; } = null!;
    public Material CompletedMaterial { get; set; } = null!;
    public Node Tick { get; set; } = null!;
    public Node TickParent { get; set; } = null!;

    /// <summary>Shows the part of <see cref="Icons"/> that is named after the mission's type.</summary>
    public SpriteRenderer Icon { get; set; } = null!;

    public Picture Icons { get; set; } = null!;

    /// <summary>How far right of the middle the text is centred, to leave room for the tick box.</summary>
    public float CenterOffset { get; set; } = 1;

    public MissionStatus? MissionStatus
    {
        get;
        set
        {
            field = value;
            // An earlier list may have shrunk the line to match a longer neighbour.
            (Text.Style, Text.Text) = (fullStyle ??= Text.Style, value?.Text ?? " ");
            if (value is null) return;
            Paint(PendingMaterial);
            Icon.Sprite = Icons.Parts.GetValueOrDefault($"{value.Mission.Type}")?.Sprite;
        }
    }

    float Width => Text.LocalBounds.Size.X;

    /// <summary>A copy of the registry's template line.</summary>
    public static MissionText CreateUnder(Node parent) => Gui.Views.MissionTextTemplate.Node.Template!.Create(parent).Require<MissionText>();

    /// <summary>Gives the lines one size and one left edge, centred as a block.</summary>
    public static void CenterAndSize(MissionText[] lines, float maxFontSize)
    {
        var size = MathF.Min(maxFontSize, lines.Min(line => line.Text.Layout.Size));
        foreach (var line in lines) line.Text.Style = line.Text.Style with { Size = size };
        var width = lines.Max(line => line.Width);
        foreach (var line in lines) line.Center(width);
    }

    /// <summary>Shows a set's missions as one block, none of them ticked yet.</summary>
    public static void Fill(MissionText[] lines, MissionSet set, float maxFontSize)
    {
        foreach (var (line, mission) in lines.Zip(set.Missions))
        {
            line.MissionStatus = mission;
            line.ShowIncomplete();
        }
        CenterAndSize(lines, maxFontSize);
    }

    public void ShowIncomplete()
    {
        ShowTicked(false);
        StopCurrentSequence();
        Paint(PendingMaterial);
    }

    public void ShowComplete()
    {
        ShowTicked(true);
        StopCurrentSequence();
        Paint(CompletedMaterial);
    }

    public void ShowCompleteAnimated()
    {
        ShowTicked(true);
        Play(StrikeSequence);
    }

    public void Clear()
    {
        MissionStatus = null;
        TickParent.Active = false;
        Strikethrough.Clear();
    }

    /// <param name="width">Of the block that the line belongs to; 0 takes its own.</param>
    public void Center(float width) => Node.LocalPosition = new(CenterOffset - (width == 0 ? Width : width) / 2, 0, 0);

    void ShowTicked(bool ticked)
    {
        Show();
        (TickParent.Active, Tick.Active) = (true, ticked);
        if (ticked) Strikethrough.Show();
        else Strikethrough.Clear();
    }

    void Paint(Material material) => Text.Color = material.GetColor(FaceColor);
}
