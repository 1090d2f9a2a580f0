/// <summary>A princess in her tower window: barred while she is locked, and giving on a meadow once she has escaped.</summary>
public static class CharacterTile
{
    /// <summary>
    /// The size of a tile at scale 1. The touch area is this times the size asked for, so 2 gives 4
    /// by 5.6.
    /// </summary>
    public const float Width = 2, Height = 2.8f;

    /// <summary>Leaves just enough of a locked princess to make one curious.</summary>
    public static readonly Color Silhouette = Color.Hex(0x221a40);

    /// <summary>
    /// One step towards the viewer. The bars stand one step in front of her, the flash two and the
    /// name plate three, so the flash covers the window but not the name.
    /// </summary>
    const float InFrontOfHer = -0.1f;

    static readonly Clip FlashOut = new Clip("FlashOut", 0.6f).Fade("", (0.15, 1), (0.6, 0));

    /// <summary>
    /// Puts the looks on a bare tile and fills in the fields of the item it returns. AddStates
    /// hangs its nodes on tile.Frame, so the frame must be set first. Mask, garland, flash and
    /// current mark start switched off.
    /// </summary>
    public static CharacterSelectItem AddTile(this Node grid, Princess princess, float x, float y)
    {
        var tile = AddBareTile(grid, princess.Name, 1, x, y);
        var button = tile.SelectButton.WithSound("ui/click");
        button.PressedScale = 0.94f;
        button.AddFocusRing(Width - 0.1f, Height);
        tile.Mask = button.Node.AddGlow(Palette.Cream.Faded(0.8f), 4.4f).SwitchedOff();

        tile.Frame = AddPart(button.Node, "blank").Node;
        AddStates(tile, princess);
        tile.CharacterFrame = AddPart(tile.Frame, "stones");
        tile.MaskComplement = AddPart(tile.Frame, "garland").Node.SwitchedOff();
        tile.Animator = princess.AddPortrait(tile.Frame, -0.02f, -0.84f);
        tile.Animator.Node.Scaled(1.28f);
        tile.Silhouette = Silhouette;

        tile.Flash = AddPart(button.Node, "blank", 2 * InFrontOfHer).Node.SwitchedOff();
        // PlayOnEnable makes switching this node on enough to run the flash: full until 0.15
        // seconds, gone by 0.6.
        tile.Flash.Add(new ClipPlayer { Clip = FlashOut, PlayOnEnable = true, RealTime = true });
        AddPlate(tile, button.Node);
        return tile;
    }

    /// <summary>An unseen tile of so many times the usual size, to mark where a borrowed one lands.</summary>
    public static CharacterSelectItem AddTileMark(this Node parent, float size, float x, float y) => AddBareTile(parent, "Target", size, x, y);

    /// <summary>Recolours the window's stones, from their shade to their highlight.</summary>
    public static Material Stone(uint shade, uint face, uint highlight)
    {
        // A colour given twice holds for a stretch of the ramp, so plum, shade and highlight make
        // flat bands, and the face is passed through between the last two.
        var stone = new Material(Shader.Plain);
        stone.Set("_LightRamp", PixelTexture.Gradient(
            32, Palette.Plum, Palette.Plum, Color.Hex(shade), Color.Hex(shade), Color.Hex(face), Color.Hex(highlight), Color.Hex(highlight)));
        return stone;
    }

    static CharacterSelectItem AddBareTile(Node parent, string name, float size, float x, float y)
    {
        var node = parent.AddChild(CharacterSelectItem.NamePrefix + name, x, y);
        return node.Add(new CharacterSelectItem { SelectButton = node.AddTouchArea<GuiButton>("Button", Width * size, Height * size) });
    }

    /// <summary>
    /// The three looks lie on top of each other, and a new tile shows the locked one because the
    /// other two start switched off. The effect is a node beside them, so it can go with whichever
    /// look is on.
    /// </summary>
    static void AddStates(CharacterSelectItem tile, Princess princess)
    {
        var states = tile.StatesParent = tile.Frame.AddChild("States");
        var locked = states.AddChild(CharacterSelectItem.Locked);
        AddPart(locked, "cell");
        AddPart(locked, "bars", InFrontOfHer).Node.AddIcon("lock", 0.66f, 0, -0.52f);

        var unlocked = states.AddChild(CharacterSelectItem.Unlocked).SwitchedOff();
        AddPart(unlocked, "room").Color = Color.Lerp(princess.Color, Color.White, 0.3f);
        AddPart(unlocked, "stars");

        var free = states.AddChild(CharacterSelectItem.Free).SwitchedOff();
        AddPart(free, "meadow");
        free.AddChild("Badge", z: InFrontOfHer).AddIcon("star", 0.56f, 0, 1.26f);

        tile.Effect = states.AddChild("Effect", z: InFrontOfHer).SwitchedOff();
        tile.Effect.AddSparkles(Width + 0.6f, Height).Node.Scaled(0.8f);
    }

    static void AddPlate(CharacterSelectItem tile, Node button)
    {
        tile.PlateContent = button.AddChild("PlateContent", 0, -1.15f, 3 * InFrontOfHer);
        AddPart(tile.PlateContent, "plate");
        tile.NamePlate = tile.PlateContent.AddText("Name", "{Character}", TextStyles.Heading.Sized(0.24f) with { Wrap = false }, 0, 0.03f, 1.7f);
        tile.CurrentMark = tile.PlateContent.AddSprite("Current", Art.Sprite("ui/rewards#seal"), 0.7f, 2.15f).Node.Scaled(0.62f).SwitchedOff();
    }

    /// <summary>
    /// The part's name is also the sprite's key in ui/window, so a new name needs a sprite there.
    /// </summary>
    static SpriteRenderer AddPart(Node parent, string part, float z = 0) => parent.AddSprite(part, Art.Sprite($"ui/window#{part}"), z: z);
}
