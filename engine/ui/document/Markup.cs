using System.Xml;
using System.Xml.Linq;

namespace Moonfable.Engine.Ui;

/// <summary>
/// An XML file of elements: <c>box</c>, <c>label</c>, <c>button</c>, <c>text-field</c> and <c>dropdown</c>, with the attributes
/// <c>name</c>, <c>class</c>, <c>hidden</c> and, on fields, <c>label</c>. <c>style</c> attaches the sheet in its <c>src</c> to the element
/// round it. <c>include</c> builds the file in its <c>src</c>, and puts its own children where that file has a <c>slot</c>.
/// </summary>
public sealed class Markup
{
    readonly string name;
    readonly XElement root;
    readonly UiFiles files;

    Markup(string name, XElement root, UiFiles files) => (this.name, this.root, this.files) = (name, root, files);

    /// <param name="files">Where the files are that the markup names.</param>
    public static Markup Parse(string name, string xml, UiFiles files)
    {
        try { return new(name, XDocument.Parse(xml, LoadOptions.SetLineInfo).Root!, files); }
        catch (XmlException mistake) { throw new ContentException(name, mistake.LineNumber, mistake.Message); }
    }

    /// <summary>Adds a new copy of the markup's elements to a parent.</summary>
    public void BuildIn(Element parent) => Build(root, parent, null);

    void Build(XElement source, Element parent, Action<Element>? fillSlot)
    {
        foreach (var tag in source.Elements())
        {
            switch (tag.Name.LocalName)
            {
                case "style": parent.AddStyleSheet(files.StyleSheet(SourceOf(tag))); break;
                case "slot": fillSlot?.Invoke(parent); break;
                case "include":
                    var included = files.Markup(SourceOf(tag));
                    included.Build(included.root, parent, slot => Build(tag, slot, fillSlot));
                    break;
                default: Build(tag, parent.Add(Create(tag)), fillSlot); break;
            }
        }
    }

    Element Create(XElement tag)
    {
        var text = string.Join(' ', tag.Value.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
        var caption = (string?)tag.Attribute("label") ?? "";
        Element element = tag.Name.LocalName switch
        {
            "box" => new Element(),
            "label" => new Label { Text = text },
            "button" => new Button { Text = tag.HasElements ? "" : text },
            "text-field" => new TextField { Label = caption, Value = text },
            "dropdown" => new Dropdown { Label = caption },
            var unknown => throw Mistake(tag, $"there is no element \"{unknown}\""),
        };
        element.Name = (string?)tag.Attribute("name") ?? "";
        foreach (var className in ((string?)tag.Attribute("class"))?.Split(' ') ?? []) element.SetClass(className, true);
        if (tag.Attribute("hidden") is not null) Utils.Hide(element);
        return element;
    }

    string SourceOf(XElement tag) => (string?)tag.Attribute("src") ?? throw Mistake(tag, $"\"{tag.Name}\" needs a src");

    ContentException Mistake(IXmlLineInfo place, string problem) => new(name, place.LineNumber, problem);
}
