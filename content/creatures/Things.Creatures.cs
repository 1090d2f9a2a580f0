public static partial class Things
{
    public static readonly Thing WarriorPig = new(global::WarriorPig.Template, EnemyTag.WarriorPig) { Sign = 'p' };
    public static readonly Thing WildPig = new(global::WildPig.Template, EnemyTag.WildPig) { Sign = 'w' };
    public static readonly Thing Crab = new(global::Crab.Template, EnemyTag.Crab) { Sign = 'k' };
    public static readonly Thing Spider = new(global::Spider.Template, EnemyTag.Spider) { Sign = 's' };
    public static readonly Thing BabyDragon = new(global::BabyDragon.Template, EnemyTag.BabyDragon) { Sign = 'y' };

    /// <summary>It has no tag, so only a layout's width keeps it from the early levels.</summary>
    public static readonly Thing SnailKnight = new(global::SnailKnight.Template) { Sign = 'n' };

    public static readonly Thing DragonHitBox = new(EndSection.HitBox);

    /// <summary>Scenery for the end section: the final dragon, the meadow and the ending.</summary>
    public static readonly Thing Finale = new(EndSection.Finale);
}
