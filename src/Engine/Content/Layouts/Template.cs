namespace Vyx.Engine;

/// <summary>
/// Expands one use of a template. The attributes of its definition are its parameters with their defaults, written
/// "{name}" in its body, and the objects inside the use take the place of the body's "Slot".
/// </summary>
internal sealed class Template
{
    private readonly Dictionary<string, string> mArguments;
    private readonly List<LayoutElement> mSlotContent;
    private bool mHasSlot;

    private Template(LayoutElement definition, LayoutElement use)
    {
        mArguments = definition.Attributes.Where(parameter => parameter.Key != "name")
            .ToDictionary(pair => pair.Key, pair => use.Attributes.GetValueOrDefault(pair.Key, pair.Value));
        mSlotContent = use.Children.FindAll(child => !child.IsComponent);
    }

    /// <returns>The filled-in body, and what is left of the use to apply to the body's object.</returns>
    public static (LayoutElement Body, LayoutElement Remainder) Expand(LayoutElement definition, LayoutElement use)
    {
        if (definition.Children is not [var root])
        {
            throw definition.Error("A template holds exactly one object.");
        }

        var template = new Template(definition, use);
        var body = template.Fill(root);
        return (body, use with
        {
            Attributes = use.Attributes.Where(attribute => !template.mArguments.ContainsKey(attribute.Key)).ToDictionary(),
            Children = template.mHasSlot ? use.Children.FindAll(child => child.IsComponent) : use.Children,
        });
    }

    private LayoutElement Fill(LayoutElement element) => element with
    {
        Attributes = element.Attributes.ToDictionary(attribute => attribute.Key, attribute => Substitute(attribute.Value)),
        Children = [.. element.Children.SelectMany(FillChild)],
    };

    private List<LayoutElement> FillChild(LayoutElement child)
    {
        if (child.Name == "Slot")
        {
            mHasSlot = true;
            return mSlotContent;
        }

        var filled = Fill(child);
        return filled.Attributes.Remove("if", out var condition) && condition is "" or "false" ? [] : [filled];
    }

    private string Substitute(string text) =>
        mArguments.Aggregate(text, (result, argument) => result.Replace($"{{{argument.Key}}}", argument.Value));
}
