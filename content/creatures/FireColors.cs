/// <summary>The three papers that a fire is cut from, from the outside in.</summary>
public sealed record FireColors(Color Edge, Color Body, Color Heart)
{
    public static readonly FireColors Warm = new(Color.Hex(0xf0483c), Color.Hex(0xff8a3c), Color.Hex(0xffe680));
    public static readonly FireColors Ghostly = new(Color.Hex(0x1fae94), Color.Hex(0x52e88c), Color.Hex(0xe4ffc4));
}
