/*
 * Turns the XML tree of one layout file into dormant scene objects. Read makes a reader for that
 * one file, takes the file's own templates out and then builds the trees that remain. Build
 * creates an object, or expands a template and builds its body, and Apply lays the element's
 * components, child objects and attributes over the result, calling Build again for the children.
 * Texts become values through a single ValueParser, whose set of sprites ends up in the Prefab.
 * Badly written values leave as a ContentException with file and line.
 */
using System.Reflection;

namespace Vyx.Engine;

/// <summary>Builds the dormant objects that a layout file describes. The format is explained in docs/content.md.</summary>
internal sealed class LayoutReader
{
    // Only a template or a style that uses itself nests this deep, and it must not overflow the stack.
    private const int DeepestNesting = 64;

    private readonly ContentLibrary mLibrary;
    private readonly ValueParser mValues;
    /// <summary>
    /// Filled before anything is built, so a template may stand below its first use. Build looks
    /// here before it asks the theme, so a file's own template hides a theme's of the same name.
    /// </summary>
    private readonly Dictionary<string, LayoutElement> mOwnTemplates = [];
    /// <summary>
    /// How many template uses are being built at this moment, one inside the other.
    /// </summary>
    private int mTemplateDepth;

    private LayoutReader(ContentLibrary library)
    {
        mLibrary = library;
        mValues = new ValueParser(library);
    }

    /// <returns>A <see cref="LayoutSprite"/> for a file whose root is "Picture", else a <see cref="Prefab"/>.</returns>
    public static object Read(string path, ContentFile file, ContentLibrary library)
    {
        var root = LayoutElement.Parse(file);
        var reader = new LayoutReader(library);
        // FindAll returns a new list, so the loop can remove from root.Children. A definition left
        // there would be built as if it were a use.
        foreach (var template in root.Children.FindAll(child => child.Name == "Template"))
        {
            reader.mOwnTemplates[template.Require("name")] = template;
            root.Children.Remove(template);
        }

        // Only a scene may have several trees. A picture's root becomes a plain object: the size
        // "64 32" gives the rect "0 0 64 32".
        List<LayoutElement> trees = root.Name switch
        {
            "Scene" => root.Children,
            "Picture" => [root with { Name = "Object", Attributes = new() { ["rect"] = $"0 0 {root.Require("size")}" } }],
            _ => [root],
        };
        var roots = trees.ConvertAll(tree => reader.Build(tree, null));
        if (root.Name != "Scene" && !root.Attributes.ContainsKey("name"))
        {
            // The last part of the asset path: "Figures/Guard" gives "Guard".
            roots[0].Name = Path.GetFileName(path);
        }

        var prefab = new Prefab(path, roots, reader.mValues.Sprites);
        return root.Name == "Picture" ? new LayoutSprite(path, prefab) : prefab;
    }

    private static PropertyInfo? FindProperty(object target, string name) => ComponentType.FindAuthored(target.GetType(), name);

    private SceneObject Build(LayoutElement element, SceneObject? parent)
    {
        if (element.Name == "Object")
        {
            return Apply(element, SceneObject.CreateDormant(element.Name, parent));
        }

        var template = mOwnTemplates.GetValueOrDefault(element.Name) ?? mLibrary.Theme.FindTemplate(element.Name)
            ?? throw element.Error($"There is no template {element.Name}.");
        var (body, remainder) = Template.Expand(template, element);
        try
        {
            // The body is built first and may itself be a use of a template. The remainder goes on
            // top, so what the use says wins over what the body has set.
            return ++mTemplateDepth > DeepestNesting
                ? throw template.Error($"The template {element.Name} uses itself.")
                : Apply(remainder, Build(body, parent));
        }
        catch (ContentException exception) when (!exception.Message.StartsWith(element.File, StringComparison.Ordinal))
        {
            // Reached only by mistakes placed in another file, such as the theme's; they gain the
            // line of the use in front. Those already placed in this file pass the filter
            // unchanged, so nested uses do not pile up prefixes.
            throw element.Error($"In <{element.Name}>: {exception.Message}");
        }
        finally
        {
            // Runs after a failure too, so the count matches the uses that are still open.
            mTemplateDepth--;
        }
    }

    private SceneObject Apply(LayoutElement element, SceneObject target)
    {
        // Children come before attributes, because SetObjectAttribute searches the components, and
        // those must exist by then.
        foreach (var child in element.Children)
        {
            if (child.IsComponent)
            {
                Configure(child, FindOrAddComponent(child, target));
            }
            else
            {
                Build(child, target);
            }
        }

        var attributes = WithStyles(element);
        // Without placing attributes this changes nothing, so a template's object stays where its
        // body put it.
        Locate(element, () => Placement.Apply(attributes, target.Transform));
        foreach (var (name, text) in attributes.Where(attribute => !Placement.Uses(attribute.Key)))
        {
            Locate(element, () => SetObjectAttribute(target, name, text));
        }

        return target;
    }

    /// <summary>An attribute that is not the object's own goes to the first of its components that has such a property.</summary>
    private void SetObjectAttribute(SceneObject target, string name, string text)
    {
        switch (name)
        {
            case "name":
                target.Name = text;
                break;
            case "active":
                target.SetActive(bool.Parse(text));
                break;
            case "layer":
                target.Layer = Enum.Parse<Layer>(text);
                break;
            case "persistent":
                target.SurvivesSceneLoads = bool.Parse(text);
                break;
            default:
                // If no component takes the name, the target is null, and SetProperty reports
                // that.
                SetProperty(target.Components.FirstOrDefault(component => FindProperty(component, name) != null), name, text);
                break;
        }
    }

    private Component FindOrAddComponent(LayoutElement element, SceneObject target)
    {
        var type = mLibrary.FindComponentType(element.Name) ?? throw element.Error($"There is no component {element.Name}.");
        // A component of exactly this type is reused, so the use of a template can adjust one that
        // the body has added.
        if (target.Components.FirstOrDefault(component => component.GetType() == type) is not { } found)
        {
            target.Add(found = (Component)Activator.CreateInstance(type)!);
        }

        return found;
    }

    /// <summary>Attributes set properties. Child elements such as "key" fill the list property of their plural, "Keys".</summary>
    private object Configure(LayoutElement element, object target)
    {
        foreach (var (name, text) in WithStyles(element))
        {
            Locate(element, () => SetProperty(target, name, text));
        }

        foreach (var parts in element.Children.GroupBy(child => child.Name))
        {
            // The parts become a new array that replaces the property's value; parts set earlier,
            // as by a template's body, are not kept.
            var list = FindProperty(target, parts.Key + "s")
                ?? throw parts.First().Error($"<{element.Name}> takes no <{parts.Key}>.");
            var partType = list.PropertyType.GenericTypeArguments[0];
            var items = parts.Select(part => Configure(part, Activator.CreateInstance(partType)!));
            list.SetValue(target, ValueParser.ListOf(partType, items));
        }

        return target;
    }

    private void SetProperty(object? target, string name, string text)
    {
        var property = (target == null ? null : FindProperty(target, name))
            ?? throw new FormatException($"Nothing here takes \"{name}\".");
        property.SetValue(target, mValues.Parse(property.PropertyType, text));
    }

    /// <summary>The element's attributes laid over those of the styles that it names.</summary>
    private Dictionary<string, string> WithStyles(LayoutElement element, int depth = 0)
    {
        // Beyond depth 0 the element is a style, and the theme admits none without a name, so
        // Require finds one here.
        if (depth > DeepestNesting)
        {
            throw element.Error($"The style {element.Require("name")} uses itself.");
        }

        var merged = new Dictionary<string, string>();
        // Later styles win over earlier ones, and the element's own attributes over both. If style
        // "a" sets size 10 and "b" sets size 12, "a b" gives 12. A style's name is left out, or it
        // would rename the object.
        foreach (var name in element.Attributes.GetValueOrDefault("style", "").Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var style = mLibrary.Theme.FindStyle(name) ?? throw element.Error($"There is no style {name}.");
            foreach (var (key, value) in WithStyles(style, depth + 1).Where(attribute => attribute.Key != "name"))
            {
                merged[key] = value;
            }
        }

        foreach (var (key, value) in element.Attributes.Where(attribute => attribute.Key != "style"))
        {
            merged[key] = value;
        }

        return merged;
    }

    /// <summary>Gives a badly written value its file and line.</summary>
    private static void Locate(LayoutElement element, Action parse)
    {
        // A ContentException is none of the caught types, so a mistake inside a loaded asset keeps
        // its own place.
        try
        {
            parse();
        }
        catch (Exception exception) when (exception is FormatException or ArgumentException or OverflowException)
        {
            throw element.Error(exception.Message);
        }
    }
}
