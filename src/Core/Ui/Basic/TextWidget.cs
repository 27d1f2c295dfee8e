using System.Diagnostics.CodeAnalysis;

namespace Core.Ui;

public sealed class TextBehaviour : UiBehaviourBase
{
    // Font sizes that need another line spacing than their label's. The present font has none.
    private static readonly Dictionary<int, float> sLineSpacingBySize = [];

    public Label LabelInstance { get; private set; } = null!;

    protected override void OnCreate()
    {
        LabelInstance = Owner.RequireComponent<Label>();
        LabelInstance.LineSpacing = sLineSpacingBySize.GetValueOrDefault((int)LabelInstance.FontSize, LabelInstance.LineSpacing);
        TextWidget.Create(Owner);
    }
}

public sealed class TextWidget(SceneObject sceneObject) : UiWidgetBase(sceneObject)
{
    public TextBehaviour? TextBahaviourInstance => UiBehaviourInstance as TextBehaviour;

    /// <summary>With its markup. Null shows as nothing.</summary>
    [AllowNull]
    public string Text
    {
        get => TextBahaviourInstance!.LabelInstance.Text;
        set => TextBahaviourInstance!.LabelInstance.Text = value;
    }

    public static TextWidget Create(SceneObject sceneObject) => new(sceneObject);
}
