/*
 * Lists the hazards that a level can hold, each as a Thing that ties a template to the sign that
 * stands for it. Arrow traps and crushers also take an option, whose text is parsed and written to
 * a component of the node made from the template. It replaces the default set in Hazards, and text
 * that does not parse throws.
 */
using System.Globalization;

public static partial class Things
{
    // Option "patterns": rhythms joined by commas, one character to 0.4 s, '1' for a shot.
    public static readonly Thing ArrowsLeft = ArrowTrap(Hazards.ArrowTrapLeft, '<');
    public static readonly Thing ArrowsRight = ArrowTrap(Hazards.ArrowTrapRight, '>');

    // Option "length": the cells that the head travels, 3 unless set.
    public static readonly Thing CrusherLeft = Crusher(Hazards.CrusherLeft, '[');
    public static readonly Thing CrusherRight = Crusher(Hazards.CrusherRight, ']');
    public static readonly Thing CrusherDown = Crusher(Hazards.CrusherDown, 'T');

    public static readonly Thing SmasherLeft = new(Hazards.SmashCubeLeft, EnemyTag.Thwomp) { Sign = '(' };
    public static readonly Thing SmasherRight = new(Hazards.SmashCubeRight, EnemyTag.Thwomp) { Sign = ')' };
    public static readonly Thing SmasherDown = new(Hazards.SmashCubeDown, EnemyTag.Thwomp) { Sign = '!' };

    public static readonly Thing SpikeCube = new(Hazards.SpikeCube) { Sign = 'V' };
    public static readonly Thing Follower = new(Hazards.Follower, EnemyTag.Thwomp) { Sign = '@' };
    public static readonly Thing Lift = new(Hazards.Lift) { Sign = 'I' };
    public static readonly Thing Pigeon = new(Hazards.Pigeon) { Sign = '%' };

    static Thing ArrowTrap(Template trap, char sign) => new(trap, EnemyTag.FireballThrower)
    {
        Sign = sign,
        Options = { ["patterns"] = (node, text) => node.Require<RandomizeArrowPattern>().Patterns = Rhythms(text) },
    };

    /// <summary>
    /// The length must be a whole number from 0 to 255. "4" lets the head travel 4 cells, while
    /// "2.5" throws a FormatException and "300" or "-1" an OverflowException.
    /// </summary>
    static Thing Crusher(Template crusher, char sign) => new(crusher, EnemyTag.Thwomp)
    {
        Sign = sign,
        Options = { ["length"] = (node, text) => node.Require<ThwompCube>().MaxLength = byte.Parse(text, CultureInfo.InvariantCulture) },
    };

    /// <summary>
    /// "100,1010" gives two rhythms, the second with shots at 0 and 0.8 s. A rhythm without a '1'
    /// would never shoot, so it is refused. Empty text is refused as well, since it splits into one
    /// empty rhythm, and so is a doubled comma.
    /// </summary>
    static string[] Rhythms(string text) =>
        text.Split(',') is var patterns && patterns.All(pattern => pattern.Contains('1')) ? patterns : throw new FormatException();
}
