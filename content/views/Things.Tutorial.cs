public static partial class Things
{
    // The lessons begin in the princess's room, above the tutorial's section, and end under its last steel floor.
    const float TaughtRowsAbove = 12, TaughtRowsBelow = 9, TaughtColumns = 12;

    /// <summary>Scenery for the tutorial's section: the volume in which lessons are given.</summary>
    public static readonly Thing TutorialVolume = new(new Template("TutorialVolume", node =>
    {
        node.Add(new BoxCollider
        {
            IsTrigger = true, Center = new(0, (TaughtRowsAbove - TaughtRowsBelow) / 2), Size = new(TaughtColumns, TaughtRowsAbove + TaughtRowsBelow),
        });
        node.Add<Tutorial>();
    }));
}
