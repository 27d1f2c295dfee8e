using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Vyx.Engine;

/// <summary>
/// An SVG file. Its root's "data-slice" makes it a stretchable frame. A file whose first child is an image of another SVG
/// file is a crop of that drawing.
/// </summary>
internal sealed class SvgSprite : Sprite
{
    private readonly Lazy<SKPicture> mDrawing;
    private readonly Vector2 mOrigin;

    private SvgSprite(string path, Rect view, Vector4 slice, Lazy<SKPicture> drawing)
        : base(path, view.Size, slice)
    {
        mDrawing = drawing;
        mOrigin = view.Position;
    }

    /// <summary>For a crop, the whole drawing that it is taken from.</summary>
    public SKPicture Drawing => mDrawing.Value;

    /// <summary>Reads no more than the head of the file. The drawing is decoded when it is first needed.</summary>
    public static SvgSprite Read(string path, ContentFile file, ContentLibrary library)
    {
        using var reader = XmlReader.Create(file.Open(), new XmlReaderSettings { CloseInput = true });
        reader.MoveToContent();
        var viewBox = Numbers(reader, "viewBox", file) ?? throw new ContentException(file.Name, 1, "The picture has no viewBox.");
        var view = new Rect(viewBox.X, viewBox.Y, viewBox.Z, viewBox.W);
        var slice = Numbers(reader, "data-slice", file) ?? default;

        reader.Read();
        if (reader.MoveToContent() == XmlNodeType.Element && reader.LocalName == "image")
        {
            var target = new Uri(new Uri($"content:///{path}"), reader.GetAttribute("href")).AbsolutePath;
            var whole = library.Load<SvgSprite>(System.IO.Path.ChangeExtension(target[1..], null))
                ?? throw new ContentException(file.Name, 1, $"There is no picture {target} to crop.");
            return new SvgSprite(path, view, slice, whole.mDrawing);
        }

        var drawing = new Lazy<SKPicture>(() => Bakery.Read(file) ?? Decode(file, view.Size));
        return new SvgSprite(path, view with { X = 0, Y = 0 }, slice, drawing);
    }

    internal override bool CanDrawInParallel => true;

    internal override void Prepare() => _ = Drawing;

    private protected override void Draw(SKCanvas surface, Vector2 pixels)
    {
        surface.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
        surface.DrawPicture(Drawing, -mOrigin.X, -mOrigin.Y);
    }

    private static Vector4? Numbers(XmlReader reader, string attribute, ContentFile file)
    {
        try
        {
            return reader.GetAttribute(attribute) is { } text ? ValueParser.Vector4Of(text.Replace(',', ' ')) : null;
        }
        catch (FormatException exception)
        {
            throw new ContentException(file.Name, 1, $"{attribute}: {exception.Message}");
        }
    }

    /// <summary>Records the drawing in view-box units, so that the parsed document need not be kept.</summary>
    private static SKPicture Decode(ContentFile file, Vector2 size)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(file.ReadText()) ?? throw new ContentException(file.Name, 1, "The picture cannot be drawn.");
        using var recorder = new SKPictureRecorder();
        var recording = recorder.BeginRecording(SKRect.Create(size.X, size.Y));
        recording.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
        recording.DrawPicture(picture);
        return recorder.EndRecording();
    }
}
