/*
 * Loads the content, looks for a font and draws the icon on worker threads, so that the window can
 * open meanwhile. The constructor starts it all: the other content steps are continuations of the
 * one task that builds the library, while the font search runs apart from it. Callers collect
 * results through the waiting methods and the icon task.
 */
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

    // The library forgets what nobody holds.
    private readonly List<Task<Prefab?[]>> mReadAhead = [];

    public WarmUp(Client client)
    {
        if (!Directory.Exists(ContentFolder))
        {
            throw new StartupException($"The folder {ContentFolder} is missing. Build the game again.");
        }

        mContent = Task.Run(
            () => new ContentLibrary(ContentLibrary.FilesIn(ContentFolder), client.ComponentAssemblies.Select(Assembly.Load)));

        // The continuation runs even if loading the content failed. Reading Result then throws, so
        // the icon's task fails too.
        Icon = mContent.ContinueWith(content => content.Result.Load<Sprite>(IconPath)!.Rasterize(IconPixels, IconPixels));
        mContent.ContinueWith(content => Screen.WarmUp(content.Result.Load<Sprite>(IconPath)!));

        // The first layout also pays for the theme and the component types.
        ReadAhead([client.FirstScene, .. client.FirstLayouts]);
    }

    public static string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public Task<SKImage> Icon { get; }

    /// <summary>
    /// Blocks until the library is built. If that failed, it throws the exception itself, not one
    /// wrapped in an AggregateException.
    /// </summary>
    public ContentLibrary WaitForContent() => mContent.GetAwaiter().GetResult();

    /// <summary>
    /// Returns at once. The layouts of one call load in turn on one thread, after the library is
    /// ready.
    /// </summary>
    public void ReadAhead(string[] layouts) =>
        mReadAhead.Add(mContent.ContinueWith(content => Array.ConvertAll(layouts, content.Result.Load<Prefab>)));

    public void RequireFont()
    {
        if (!mHasFont.GetAwaiter().GetResult())
        {
            throw new StartupException(
                "No Japanese font was found. Install one, such as BIZ UDPGothic (on Debian: fonts-morisawa-bizud-gothic).");
        }
    }
}
