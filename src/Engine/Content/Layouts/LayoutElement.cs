using System.Xml;
using System.Xml.Linq;

namespace Vyx.Engine;

/// <summary>An element of a layout or theme file, and where it is written.</summary>
internal sealed record LayoutElement(
    string Name, Dictionary<string, string> Attributes, List<LayoutElement> Children, string File, int Line)
{
    /// <summary>Components and their parts start with a small letter, objects and templates with a capital.</summary>
    public bool IsComponent => char.IsLower(Name[0]);

    public static LayoutElement Parse(ContentFile file)
    {
        try
        {
            return From(XDocument.Parse(file.ReadText(), LoadOptions.SetLineInfo).Root!, file.Name);
        }
        catch (XmlException exception)
        {
            throw new ContentException(file.Name, exception.LineNumber, exception.Message);
        }
    }

    public string Require(string attribute) =>
        Attributes.GetValueOrDefault(attribute) ?? throw Error($"<{Name}> needs \"{attribute}\".");

    public ContentException Error(string message) => new(File, Line, message);

    private static LayoutElement From(XElement element, string file) => new(
        element.Name.LocalName,
        element.Attributes().ToDictionary(attribute => attribute.Name.LocalName, attribute => attribute.Value),
        [.. element.Elements().Select(child => From(child, file))],
        file,
        ((IXmlLineInfo)element).LineNumber);
}
