/*
 * Draws frames with Skia on the CPU, in the memory of SDL's window surface, for when GL does not
 * work. TryCreate accepts a window only if Skia has a colour type for its pixel format. Present
 * asks SDL for the surface in every frame, wraps its memory anew when that has moved or changed
 * size, draws, and has SDL copy the result to the window.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vyx.Desktop;

/// <summary>Skia drawing straight into the window's own pixels.</summary>
internal sealed unsafe class SoftwareWindow(SDL_Window* handle) : GameWindow(handle)
{
    private SKSurface? mSurface;
    /// <summary>
    /// Which memory mSurface points into. Present compares it to notice that SDL has replaced the
    /// pixels.
    /// </summary>
    private (nint Address, int Width, int Height) mPixels;

    /// <returns>Null on failure. SDL's error then tells why.</returns>
    public static SoftwareWindow? TryCreate(Vector2 size)
    {
        // Otherwise SDL would carry the pixels over in a texture, through the very driver that has just failed.
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        var handle = CreateHidden(size);
        if (handle == null)
        {
            return null;
        }

        var pixels = SDL_GetWindowSurface(handle);
        if (pixels != null && ColorTypeOf(pixels->format) != SKColorType.Unknown)
        {
            return new SoftwareWindow(handle);
        }

        SDL_DestroyWindow(handle);
        return null;
    }

    public override void Present(Action<SKCanvas, Vector2> draw)
    {
        // SDL replaces the pixels whenever the window's size changes.
        var target = SDL_GetWindowSurface(Handle);
        // Without a surface the frame is skipped, and the next one asks again.
        if (target == null)
        {
            return;
        }

        if (mSurface == null || mPixels != (target->pixels, target->w, target->h))
        {
            mSurface?.Dispose();
            var info = new SKImageInfo(target->w, target->h, ColorTypeOf(target->format), SKAlphaType.Premul);
            // Skia borrows this memory and does not free it. The pitch is the length of a row in
            // bytes, which may include padding.
            mSurface = SKSurface.Create(info, target->pixels, target->pitch);
            mPixels = (target->pixels, target->w, target->h);
        }

        draw(mSurface.Canvas, new Vector2(target->w, target->h));
        SDL_UpdateWindowSurface(Handle);
    }

    public override void Dispose()
    {
        // Goes before the window, whose pixels it points into.
        mSurface?.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// SDL names the channels from the highest bit down, Skia by their order in memory. On a
    /// little-endian machine opaque red in ARGB8888, 0xFFFF0000, lies in memory as 00 00 FF FF,
    /// which is Bgra8888.
    /// </summary>
    private static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => SKColorType.Unknown,
    };
}
