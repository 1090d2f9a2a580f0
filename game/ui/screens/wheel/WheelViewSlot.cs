/// <summary>Says where on a slot its prize is pictured.</summary>
public sealed class WheelViewSlot : Component
{
    public required Node Content { get; init; }
    public required WheelViewItem Item { get; init; }
}
