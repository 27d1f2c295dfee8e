/*
 * Turns a text request into lines and placed glyph runs. The constructor parses the text, then
 * measures and breaks it at falling font sizes until it fits or the minimum is reached. Each
 * measuring pass replaces size, advances, lines and extent together; the runs are built from the
 * last pass when first asked for. The layout owns those glyph blobs and disposes of them, so they
 * must not be drawn afterwards.
 */
using SkiaSharp;

namespace Vyx.Engine;

/// <summary>
/// The order matters: the values 0, 1 and 2, halved, are the share of free space left before the
/// text.
/// </summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>
/// Serves as a factor in the same way, so the order must stay.
/// </summary>
public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}

/// <summary>Everything that decides where a label's glyphs stand.</summary>
internal readonly record struct TextRequest(
    string Text,
    bool IsRich,
    Vector2 Box,
    float FontSize,
    float MinFontSize,
    bool IsBold,
    bool Wraps,
    float LineSpacing,
    TextAlign Align,
    VerticalAlign VerticalAlign);

/// <summary>A text broken into lines at the largest allowed size that fits its box.</summary>
internal sealed class TextLayout : IDisposable
{
    // How far below the top of its square a Japanese glyph's baseline lies, in font sizes.
    private const float Ascent = 0.88f;

    // A text shrinks this far rather than wrap its last few characters onto a line of their own.
    private const float SlightShrink = 0.88f;

    private readonly List<StyledCharacter> mText;
    private float[] mAdvances = [];
    private List<Range> mLines = [];
    private List<(SKTextBlob Glyphs, Color? Color)>? mRuns;

    public TextLayout(TextRequest request)
    {
        Request = request;
        mText = Markup.Parse(request.Text, request.IsRich);
        Measure(FirstSizeToTry());
        // A minimum of 0 turns shrinking off. From 20 with a minimum of 17.5, the sizes tried are
        // 20, 19, 18 and 17.5.
        while (Overflows && request.MinFontSize > 0 && FontSize > request.MinFontSize)
        {
            Measure(Math.Max(FontSize - 1, request.MinFontSize));
        }
    }

    public TextRequest Request { get; }

    public float FontSize { get; private set; }

    public Vector2 Extent { get; private set; }

    /// <summary>
    /// The half unit of tolerance keeps rounding in the summed advances from counting as overflow.
    /// </summary>
    public bool Overflows => mText.Count > 0 && (Extent.X > Request.Box.X + 0.5f || Extent.Y > Request.Box.Y + 0.5f);

    public IEnumerable<string> Lines =>
        mLines.Select(line => string.Concat(mText[line].Select(c => char.ConvertFromUtf32(c.Code))));

    /// <summary>The glyphs in stretches of one colour and weight, placed in the box.</summary>
    public List<(SKTextBlob Glyphs, Color? Color)> Runs => mRuns ??= BuildRuns();

    public float WidthOf(Range characters) => mAdvances[characters].Sum();

    public void Dispose() => mRuns?.ForEach(run => run.Glyphs.Dispose());

    private Fonts.Face FaceOf(StyledCharacter character) => Fonts.Get(character.IsBold || Request.IsBold);

    private float FirstSizeToTry()
    {
        if (!Request.Wraps || Request.MinFontSize <= 0)
        {
            return Request.FontSize;
        }

        Measure(Request.FontSize, float.PositiveInfinity);
        // For size 30, box width 270 and text width 300 this gives 27, above the limit of 26.4, so
        // the text shrinks. A width of 400 gives 20, so it starts at 30 and wraps.
        var unwrapped = MathF.Floor(Request.FontSize * Request.Box.X / Extent.X);
        var isSlight = unwrapped >= Math.Max(Request.MinFontSize, Request.FontSize * SlightShrink);
        return isSlight ? Math.Min(unwrapped, Request.FontSize) : Request.FontSize;
    }

    private void Measure(float fontSize) => Measure(fontSize, Request.Wraps ? Request.Box.X : float.PositiveInfinity);

    private void Measure(float fontSize, float lineWidth)
    {
        FontSize = fontSize;
        mAdvances = [.. mText.Select(character => FaceOf(character).Glyph(character.Code).Advance * fontSize)];
        mLines = LineBreaker.Break(mText, mAdvances, lineWidth);
        // The first line takes one font size and each further one the spacing: three lines at size
        // 20 and spacing 1.5 make 80. There is at least one line even for empty text, so Max has a
        // value.
        Extent = new Vector2(mLines.Max(WidthOf), fontSize * (1 + ((mLines.Count - 1) * Request.LineSpacing)));
    }

    private List<(SKTextBlob, Color?)> BuildRuns()
    {
        var runs = new List<(SKTextBlob, Color?)>();
        var baseline = ((Request.Box.Y - Extent.Y) * (int)Request.VerticalAlign / 2) + (Ascent * FontSize);
        foreach (var line in mLines)
        {
            var x = (Request.Box.X - WidthOf(line)) * (int)Request.Align / 2;
            for (int start = line.Start.Value, end; start < line.End.Value; start = end)
            {
                var first = mText[start];
                // Taking over the first character's code leaves only colour and weight to compare,
                // so a run ends where either changes.
                end = mText.FindIndex(start, line.End.Value - start, next => next with { Code = first.Code } != first);
                end = end < 0 ? line.End.Value : end;
                runs.Add((BuildRun(start..end, new SKPoint(x, baseline)), first.Color));
                x += WidthOf(start..end);
            }

            baseline += FontSize * Request.LineSpacing;
        }

        return runs;
    }

    private SKTextBlob BuildRun(Range characters, SKPoint origin)
    {
        var face = FaceOf(mText[characters.Start]);
        using var font = face.CreateFont(FontSize);
        using var builder = new SKTextBlobBuilder();
        builder.AddRun([.. mText[characters].Select(character => face.Glyph(character.Code).Id)], font, origin);
        return builder.Build()!;
    }
}
