public static partial class Things
{
    /// <summary>A warrior pig under the princess's room, for a gift to be dropped on. Beginners never meet it.</summary>
    public static readonly Thing GiftGuard = new(global::WarriorPig.Template.Variant("GiftGuard", root => root.Add<OnlyOnceTaught>()));
}
