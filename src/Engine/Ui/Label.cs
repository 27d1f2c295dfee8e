namespace Vyx.Engine;

/// <summary>Text in its object's rectangle, with <see cref="Markup"/>.</summary>
public sealed class Label : Graphic
{
    private readonly Lock mLayoutGate = new();
    private TextLayout? mLayout;

    /// <summary>Null is stored as the empty text.</summary>
    [Authored]
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get; set => Set(ref field, value ?? ""); } = "";

    /// <summary>When false, tags are shown as they are written.</summary>
    [Authored]
    public bool Rich { get; set => Set(ref field, value); } = true;

    [Authored]
    public float FontSize { get; set => Set(ref field, value); } = 26;

    /// <summary>The size down to which a text that does not fit may shrink, or 0 to keep the size.</summary>
    [Authored]
    public float MinFontSize { get; set => Set(ref field, value); }

    [Authored]
    public bool Bold { get; set => Set(ref field, value); }

    [Authored]
    public bool Wrap { get; set => Set(ref field, value); }

    /// <summary>From one baseline to the next, in font sizes.</summary>
    [Authored]
    public float LineSpacing { get; set => Set(ref field, value); } = 1.45f;

    [Authored]
    public TextAlign Align { get; set => Set(ref field, value); }

    [Authored]
    public VerticalAlign VerticalAlign { get; set => Set(ref field, value); } = VerticalAlign.Middle;

    /// <summary>How far the outline reaches beyond the glyphs.</summary>
    [Authored]
    public float Outline { get; set => Set(ref field, value); }

    [Authored]
    public Color OutlineColor { get; set => Set(ref field, value); } = new(0, 0, 0);

    /// <summary>How much white is mixed into the colours of the markup. Pure red is hard to read on a dark ground.</summary>
    [Authored]
    public float MarkupLightening { get; set => Set(ref field, value); }

    /// <summary>Whether the text leaves the rectangle even at its smallest size.</summary>
    public bool Overflows => LayOut(Transform.Size).Overflows;

    /// <summary>The text as it is shown, line by line and without markup.</summary>
    public IEnumerable<string> Lines => LayOut(Transform.Size).Lines;

    internal float WidthOfFirst(int characters) => LayOut(Transform.Size).WidthOf(..characters);

    protected internal override void OnDestroy() => ForgetLayout();

    internal override void Draw(Painter painter, Rect box)
    {
        var runs = LayOut(box.Size).Runs;
        if (Outline > 0)
        {
            var pen = painter.Brush(OutlineColor * Color.White with { A = Color.A }, Outline * 2);
            foreach (var run in runs)
            {
                painter.Surface.DrawText(run.Glyphs, 0, 0, pen);
            }
        }

        foreach (var run in runs)
        {
            var color = run.Color is { } own
                ? Color.Lerp(own, Color.White, MarkupLightening) with { A = own.A * Color.A }
                : Color;
            painter.Surface.DrawText(run.Glyphs, 0, 0, painter.Brush(color));
        }
    }

    /// <remarks>The painters of two bands may ask at once.</remarks>
    private TextLayout LayOut(Vector2 box)
    {
        var request = new TextRequest(Text, Rich, box, FontSize, MinFontSize, Bold, Wrap, LineSpacing, Align, VerticalAlign);
        lock (mLayoutGate)
        {
            if (mLayout?.Request != request)
            {
                ForgetLayout();
            }

            return mLayout ??= new TextLayout(request);
        }
    }

    private void ForgetLayout()
    {
        mLayout?.Dispose();
        mLayout = null;
    }
}
