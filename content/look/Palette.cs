/// <summary>
/// Fixed colours, built once from 0xRRGGBB numbers and read from elsewhere by name, so that
/// changing one here recolours all its uses together: Torch tints the halos of flames, Cream some
/// stars and the flash ramp.
/// </summary>
public static class Palette
{
    public static readonly Color Plum = Color.Hex(0x2a1b3d);
    public static readonly Color Cream = Color.Hex(0xfff6e0);
    public static readonly Color Gold = Color.Hex(0xffd04a);
    public static readonly Color Teal = Color.Hex(0x3fd0c0);
    public static readonly Color Coral = Color.Hex(0xe0455c);
    public static readonly Color Floor = Color.Hex(0xd98e56);
    public static readonly Color Steel = Color.Hex(0x59628f);
    public static readonly Color Wall = Color.Hex(0x8a7fb8);
    public static readonly Color Backdrop = Color.Hex(0x382a5c);
    public static readonly Color Firefly = Color.Hex(0xf4ff8a);
    public static readonly Color Torch = Color.Hex(0xffb454);
}
