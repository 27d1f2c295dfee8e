using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Vyx.Engine;

internal static class SkiaStart
{
    /// <summary>
    /// Runs before any code of the engine, and so before anything is drawn. Until it is told so, Skia leaves the
    /// processor's wider registers unused, at half the speed.
    /// </summary>
#pragma warning disable CA2255 // Every host of the engine needs this, and none should have to remember it.
    [ModuleInitializer]
    internal static void Init() => SKGraphics.Init();
#pragma warning restore CA2255
}
