namespace Moonfable.Engine.Ui;

/// <summary>A picture for a control: vector art, a texture made at run time or, by default, nothing.</summary>
public readonly record struct UiImage(Sprite? Sprite, Texture? Texture)
{
    public bool IsEmpty => Sprite is null && Texture is null;

    public static implicit operator UiImage(Sprite? sprite) => new(sprite, null);

    public static implicit operator UiImage(Texture? texture) => new(null, texture);
}
