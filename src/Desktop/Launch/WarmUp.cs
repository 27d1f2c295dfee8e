using System.Reflection;
using SkiaSharp;

namespace Vyx.Desktop;

/// <summary>The slow first steps that need no window. They run on worker threads while the window opens.</summary>
internal sealed class WarmUp
{
    private const string IconPath = "Notification/icon_0";
    private const int IconPixels = 128;

    private readonly Task<bool> mHasFont = Task.Run(() => Fonts.IsJapaneseAvailable);
    private readonly Task<ContentLibrary> mContent;

    public WarmUp(Client client)
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "content");
        if (!Directory.Exists(folder))
        {
            throw new StartupException($"The folder {folder} is missing. Build the game again.");
        }

        mContent = Task.Run(
            () => new ContentLibrary(ContentLibrary.FilesIn(folder), client.ComponentAssemblies.Select(Assembly.Load)));

        // The first picture pays for loading the SVG decoder, and the first layout for the theme and the component types.
        Icon = mContent.ContinueWith(content => content.Result.Load<Sprite>(IconPath)!.Rasterize(IconPixels, IconPixels));
        mContent.ContinueWith(content => content.Result.Load<Prefab>(client.FirstScene));
    }

    public Task<SKImage> Icon { get; }

    public ContentLibrary WaitForContent() => mContent.GetAwaiter().GetResult();

    public void RequireFont()
    {
        if (!mHasFont.GetAwaiter().GetResult())
        {
            throw new StartupException(
                "No Japanese font was found. Install one, such as BIZ UDPGothic (on Debian: fonts-morisawa-bizud-gothic).");
        }
    }
}
