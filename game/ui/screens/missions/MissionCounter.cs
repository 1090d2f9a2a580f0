/// <summary>Shows during a run how far one mission has come.</summary>
public sealed class MissionCounter : Component
{
    TypeIcon[]? typeIcons;

    /// <summary>Each child is an icon, named after a <see cref="MissionType"/>.</summary>
    public required Node IconParent { get; init; }

    public required TextRenderer CountText { get; init; }
    public required TextRenderer TotalText { get; init; }

    /// <summary>Plays whenever the count goes up.</summary>
    public ClipPlayer? CountAnimation { get; init; }

    /// <summary>Shown once the target is reached.</summary>
    public Node? Tick { get; init; }

    public MissionType Type { get; private set; }
    public int Count { get; private set; } = -1;

    public TypeIcon[] TypeIcons => typeIcons ??= Init();

    public TypeIcon? Find(MissionStatus mission)
    {
        foreach (var entry in TypeIcons)
            if (entry.Type == mission.Mission.Type) return entry;
        return null;
    }

    public bool ShouldCount(MissionStatus mission) =>
        SaveGame.Instance.TutorialComplete && mission is { Mission.Count: > 1, ShownCompletedOnSet: false } && Find(mission) is not null;

    /// <summary>Cheap enough for every frame: it only acts on a change.</summary>
    public void Setup(MissionStatus mission)
    {
        var (type, target) = mission.Mission;
        var count = Math.Clamp(mission.Progress, 0, target);
        if (type == Type && count == Count) return;
        if (type == Type && count > Count) CountAnimation?.Play();
        (Type, Count) = (type, count);
        foreach (var entry in TypeIcons) entry.Icon.Active = entry.Type == type;
        (CountText.Text, TotalText.Text) = ($"{count}", $"{target}");
        Tick?.Active = count == target;
    }

    TypeIcon[] Init()
    {
        var icons = new List<TypeIcon>();
        foreach (var child in IconParent.Children)
        {
            if (Enum.IsDefined(typeof(MissionType), child.Name)) icons.Add(new(Enum.Parse<MissionType>(child.Name), child));
            else Log.Error($"No mission type for icon {child.Name}");
        }
        return [.. icons];
    }

    public sealed record TypeIcon(MissionType Type, Node Icon);
}
