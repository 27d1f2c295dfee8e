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
        if (!Directory.Exists(ContentFolder))
        {
            throw new StartupException($"The folder {ContentFolder} is missing. Build the game again.");
        }

        mContent = Task.Run(
            () => new ContentLibrary(ContentLibrary.FilesIn(ContentFolder), client.ComponentAssemblies.Select(Assembly.Load)));

        Icon = mContent.ContinueWith(content => content.Result.Load<Sprite>(IconPath)!.Rasterize(IconPixels, IconPixels));

        // The first layout also pays for the theme and the component types.
        Layouts = mContent.ContinueWith(
            content => Array.ConvertAll([client.FirstScene, .. client.FirstLayouts], content.Result.Load<Prefab>));
    }

    public static string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The library forgets what nobody holds, so these have to be kept until the client has asked for them.</summary>
    public Task<Prefab?[]> Layouts { get; }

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
