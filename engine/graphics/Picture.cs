using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Moonfable.Engine;

/// <summary>
/// An SVG file. 100 of its units are one unit of the world, its origin is the node's, and its viewBox must hold
/// everything drawn. A group with an id is a part, which may carry:
/// <c>data-pivot="x y"</c>, the point it turns about (else its parent's);
/// <c>data-box="x y width height"</c>, its frame, when that is not the viewBox;
/// <c>data-border="n"</c>, the rim that keeps its shape when the frame is stretched;
/// <c>display="none"</c>, to start switched off. A part has no transform: it is drawn where it rests.
/// </summary>
public sealed class Picture
{
    public const float SvgUnitsPerUnit = 100;

    readonly XElement root;
    readonly Dictionary<string, PicturePart> parts = [];

    Picture(string name, XElement root)
    {
        (Name, this.root) = (name, root);
        Frame = ReadBox(root, "viewBox") ?? throw Mistake(root, "the picture has no viewBox");
        Root = ReadPart(root, "", default);
    }

    public string Name { get; }

    /// <summary>The viewBox, in units.</summary>
    public Box Frame { get; }

    /// <summary>The whole picture, as the part that holds all others.</summary>
    public PicturePart Root { get; }

    public IReadOnlyDictionary<string, PicturePart> Parts => parts;

    public PicturePart this[string part] =>
        parts.GetValueOrDefault(part) ?? throw new ContentException(Name, 0, $"there is no part named \"{part}\"");

    public static Picture Parse(string name, string svg)
    {
        try { return new(name, XDocument.Parse(svg, LoadOptions.SetLineInfo).Root!); }
        catch (XmlException mistake) { throw new ContentException(name, mistake.LineNumber, mistake.Message); }
    }

    internal string Excerpt(IReadOnlyList<XElement> shapes, Box frame)
    {
        // The groups above the shapes come along empty, for the paint that they hand down.
        object content = shapes;
        foreach (var group in shapes.Take(1).SelectMany(shape => shape.Ancestors()).Where(ancestor => ancestor != root))
            content = new XElement(group.Name, group.Attributes().Where(attribute => attribute.Name != "display"), content);
        var excerpt = new XElement(root.Name, root.Attributes(), root.Elements().Where(IsDefinition), content);

        var (corner, size) = (new Vector2(frame.Min.X, -frame.Max.Y) * SvgUnitsPerUnit, frame.Size * SvgUnitsPerUnit);
        excerpt.SetAttributeValue("viewBox", FormattableString.Invariant($"{corner.X:0.###} {corner.Y:0.###} {size.X:0.###} {size.Y:0.###}"));
        excerpt.SetAttributeValue("preserveAspectRatio", "none");
        excerpt.SetAttributeValue("width", MathF.Max(1, MathF.Round(size.X)));
        excerpt.SetAttributeValue("height", MathF.Max(1, MathF.Round(size.Y)));
        return excerpt.ToString(SaveOptions.DisableFormatting);
    }

    static bool IsDefinition(XElement element) => element.Name.LocalName is "defs" or "style" or "title" or "desc";

    static bool IsPart(XElement element) => element.Name.LocalName == "g" && element.Attribute("id") is not null;

    static Vector2 ToUnits(float x, float y) => new Vector2(x, -y) / SvgUnitsPerUnit;

    PicturePart ReadPart(XElement group, string id, Vector2 parentPivot)
    {
        if (group.Attribute("transform") is not null) throw Mistake(group, $"the part \"{id}\" has a transform; put it on a plain group inside");
        var pivot = ReadNumbers(group, "data-pivot", 2) is [var x, var y] ? ToUnits(x, y) : parentPivot;
        var frame = ReadBox(group, "data-box") ?? Frame;
        var border = (ReadNumbers(group, "data-border", 1)?[0] ?? 0) / SvgUnitsPerUnit;
        var elements = group.Elements().Where(element => !IsDefinition(element)).ToList();
        var whole = new Sprite(id == "" ? Name : $"{Name}#{id}", this, elements, pivot, frame, border);

        var layers = new List<object>();
        for (var i = 0; i < elements.Count;)
        {
            var run = elements.Skip(i).TakeWhile(element => !IsPart(element)).ToList();
            layers.Add(run.Count == 0 ? ReadPart(elements[i], elements[i].Attribute("id")!.Value, pivot)
                : run.Count == elements.Count ? whole
                : new Sprite($"{whole.Name}/{layers.Count}", this, run, pivot, frame, border));
            i += Math.Max(run.Count, 1);
        }

        var part = new PicturePart(id, whole, (string?)group.Attribute("display") != "none", layers);
        if (id != "" && !parts.TryAdd(id, part)) throw Mistake(group, $"there are two parts named \"{id}\"");
        return part;
    }

    Box? ReadBox(XElement element, string attribute) =>
        ReadNumbers(element, attribute, 4) is [var x, var y, var width, var height] ? Box.Between(ToUnits(x, y), ToUnits(x + width, y + height)) : null;

    float[]? ReadNumbers(XElement element, string attribute, int count)
    {
        if (element.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is not { } words) return null;
        float[] numbers = [.. words.Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)];
        return numbers.Length == count && numbers.All(float.IsFinite) ? numbers : throw Mistake(element, $"{attribute} needs {count} numbers");
    }

    ContentException Mistake(IXmlLineInfo place, string problem) => new(Name, place.LineNumber, problem);
}
