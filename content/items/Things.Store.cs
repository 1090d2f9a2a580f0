public static partial class Things
{
    public static readonly Thing StoreCube = new(Store.Cube) { Sign = '$' };

    // The furnishings of a store of that width; see Store.Parlour.
    public static readonly Thing Parlour7 = new(Store.Parlour(7));
    public static readonly Thing Parlour9 = new(Store.Parlour(9));
}
