/*
 * Draws frames with Skia into the default framebuffer of an SDL window and shows them by swapping
 * buffers. TryCreate makes the window, the GL context and the Skia context in that order, since
 * each needs the one before, and destroys what it has made when a step fails. Present keeps its
 * surface from frame to frame and rebuilds it when the pixel size changes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vyx.Desktop;

/// <summary>Skia drawing on the window's GL context.</summary>
internal sealed unsafe class GlWindow(SDL_Window* handle, SDL_GLContextState* context, GRContext skia) : GameWindow(handle)
{
    /// <summary>
    /// Asked of GL in TryCreate and stated again to Skia in Present, so both go by the same number.
    /// </summary>
    private const int StencilBits = 8;
    private const long TextureBudgetBytes = 96 << 20;

    private SKSurface? mSurface;
    private Vector2 mSurfaceSize;

    /// <returns>Null where GL does not work. SDL's error then tells why.</returns>
    public static GlWindow? TryCreate(Vector2 size)
    {
        // SDL reads these attributes when it creates the window and the context, so they must be
        // set first.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var handle = CreateHidden(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle == null)
        {
            return null;
        }

        var context = SDL_GL_CreateContext(handle);
        // Creating the GL context also made it current, which Skia needs to look up its functions.
        if (context != null && CreateSkiaContext() is { } skia)
        {
            skia.SetResourceCacheLimit(TextureBudgetBytes);
            SDL_GL_SetSwapInterval(1);
            return new GlWindow(handle, context, skia);
        }

        if (context != null)
        {
            SDL_GL_DestroyContext(context);
        }

        SDL_DestroyWindow(handle);
        return null;
    }

    public override void Present(Action<SKCanvas, Vector2> draw)
    {
        var size = PixelSize;
        if (mSurface == null || size != mSurfaceSize)
        {
            mSurface?.Dispose();
            // Framebuffer 0 is the window's own. GL counts its rows from the bottom, hence the
            // origin given below.
            var framebuffer = new GRGlFramebufferInfo(fboId: 0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget((int)size.X, (int)size.Y, sampleCount: 0, StencilBits, framebuffer);
            mSurface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            mSurfaceSize = size;
        }

        draw(mSurface.Canvas, size);
        skia.Flush();
        SDL_GL_SwapWindow(Handle);
    }

    public override void Dispose()
    {
        mSurface?.Dispose();
        // Skia frees its GL objects here, so the GL context must outlive this call.
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
        base.Dispose();
    }

    private static GRContext? CreateSkiaContext()
    {
        // GLX answers every name with an address, and Skia would call the EGL functions that it believes it found.
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        return functions == null ? null : GRContext.CreateGl(functions);
    }
}
