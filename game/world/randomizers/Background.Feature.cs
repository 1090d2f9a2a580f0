public sealed partial class Background
{
    /// <summary>The sides of a feature that must touch the tower's wall.</summary>
    [Flags]
    public enum AlignmentType
    {
        None = 0, Left = 1, Right = 2, Top = 4, Bottom = 8,
        LeftTop = Left | Top, RightTop = Right | Top, LeftBottom = Left | Bottom, RightBottom = Right | Bottom,
    }

    /// <summary>A decoration that takes the place of the wall pieces it covers. Its node lies at the centre of its top-left cell.</summary>
    public sealed record Feature(Template Object, int Columns = 1, int Rows = 1)
    {
        /// <summary>Also the most that are shown at once: the pool never grows for a feature.</summary>
        public int PoolSize { get; init; } = 1;

        public bool UseWhenLoading { get; init; } = true;
        public AlignmentType AlignmentType { get; init; }

        /// <summary>For each cell that it covers.</summary>
        public float Weight { get; init; } = 1;

        public string Name => Object.Name;
    }
}
