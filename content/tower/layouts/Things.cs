using System.Reflection;

/// <summary>Every <see cref="Thing"/> field of this class, in whichever file, is known to layouts by the field's name.</summary>
public static partial class Things
{
    public static readonly Thing Air = new(null) { Sign = '.' };

    /// <summary>Air in which no coin is scattered, such as the way of a lift or a smasher, which a coin would stop.</summary>
    public static readonly Thing Clear = new(null) { Sign = ':' };

    /// <summary>Where the hero stands when a run starts in the section.</summary>
    public static readonly Thing Start = new(null) { Sign = 'H' };

    /// <summary>Cells that a few enemies are dealt into.</summary>
    public static readonly Thing Enemies = new(null);

    public static readonly Thing Wall = new(Blocks.Wall) { Sign = '#' };
    public static readonly Thing Bars = new(Blocks.Bars) { Sign = '|' };
    public static readonly Thing Floor = new(Blocks.Floor) { Sign = '=' };
    public static readonly Thing Steel = new(Blocks.Steel) { Sign = 'X' };
    public static readonly Thing Cracked = new(Blocks.CrackedFloor) { Sign = '~' };
    public static readonly Thing Wheelbarrow = new(Blocks.Wheelbarrow) { Sign = 'C' };
    public static readonly Thing Spike = new(Blocks.Spike) { Sign = '^' };
    public static readonly Thing Firefly = new(Pickups.Firefly) { Sign = '*' };
}

/// <summary>The legend that all layouts share.</summary>
public static class Legend
{
    public static readonly IReadOnlyDictionary<string, Thing> ByName = typeof(Things).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => field.FieldType == typeof(Thing))
        .ToDictionary(field => field.Name, field => (Thing)field.GetValue(null)!);

    public static readonly IReadOnlyDictionary<char, Thing> BySign =
        ByName.Values.Where(thing => thing.Sign is not null).ToDictionary(thing => thing.Sign!.Value);
}
