/// <summary>The faces that every princess has, in the order of the groups under her picture's "face".</summary>
public enum Mood { Calm, Fierce, Happy, Wince, Startled, Sad, Dazed }

/// <summary>The part names that all princesses share, so that one set of clips moves any of them.</summary>
public static class PrincessRig
{
    public const string Figure = "figure";
    public const string Head = "head";
    public const string Skirt = "skirt";
    public const string Face = "face";
    public const string Crown = "crown";
    public const string Hammer = "Joitn_Weapon_root";
    public const string FrontShoe = "shoeFront";
    public const string BackShoe = "shoeBack";
    public const string Smear = "smear";
    public const string Parachute = "parachute";

    /// <summary>A depth that puts a piece of gear behind the whole figure.</summary>
    public const float JustBehind = 0.01f;

    public static Node AddGear(Node joint, string part, float x = 0, float y = 0, float z = 0) =>
        joint.AddSprite(part, Art.Sprite("princesses/gear#" + part), x, y, z).Node;

    public static void Show(Node face, Mood mood)
    {
        for (var i = 0; i < face.Children.Length; i++) face.Children[i].Active = i == (int)mood;
    }
}
