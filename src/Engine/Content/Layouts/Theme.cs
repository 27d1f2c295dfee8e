/*
 * Reads the theme files once, in the constructor, and files each child of their roots under its
 * kind and name. The lookups return null for an unknown name and leave the complaint to the
 * caller.
 */
namespace Vyx.Engine;

/// <summary>
/// The named colours, styles and templates that every layout may use, gathered from the files of the theme folder.
/// </summary>
internal sealed class Theme
{
    /// <summary>
    /// The kind is part of the key, so a colour and a style may share a name.
    /// </summary>
    private readonly Dictionary<(string Kind, string Name), LayoutElement> mDefinitions = [];

    public Theme(IEnumerable<ContentFile> files)
    {
        foreach (var definition in files.SelectMany(file => LayoutElement.Parse(file).Children))
        {
            if (definition.Name is not ("Color" or "Style" or "Template"))
            {
                throw definition.Error($"A theme holds <Color>, <Style> and <Template>, not <{definition.Name}>.");
            }

            if (!mDefinitions.TryAdd((definition.Name, definition.Require("name")), definition))
            {
                throw definition.Error($"{definition.Require("name")} is defined twice.");
            }
        }
    }

    /// <summary>
    /// A colour without a value is reported only here, when first asked for.
    /// </summary>
    public string? FindColor(string name) => mDefinitions.GetValueOrDefault(("Color", name))?.Require("value");

    public LayoutElement? FindStyle(string name) => mDefinitions.GetValueOrDefault(("Style", name));

    public LayoutElement? FindTemplate(string name) => mDefinitions.GetValueOrDefault(("Template", name));
}
