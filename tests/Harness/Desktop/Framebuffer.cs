/*
 * Maps the dump once, takes the layout from its header, and then reads each pixel from the map
 * when asked, so no pixels are cached here.
 */
using System.Buffers.Binary;
using System.IO.MemoryMappedFiles;
using SkiaSharp;

namespace Vyx.Harness.Desktop;

/// <summary>The desktop's pixels as they are at this moment, from the X window dump in which Xvfb keeps them.</summary>
public sealed class Framebuffer : IDisposable
{
    private const int PaletteEntryBytes = 12;

    private readonly MemoryMappedViewAccessor mDump;
    private readonly int mStart;
    private readonly int mLineBytes;

    internal Framebuffer(string path)
    {
        using var file = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
        mDump = file.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);

        var (headerBytes, paletteEntries) = (Field(0), Field(19));
        mStart = headerBytes + (paletteEntries * PaletteEntryBytes);
        mLineBytes = Field(12);
    }

    /// <summary>
    /// Pixel (2, 1) lies at mStart + mLineBytes + 8. Alpha is forced to 255, whatever the pixel's
    /// top byte holds.
    /// </summary>
    public SKColor this[int x, int y] => new SKColor(mDump.ReadUInt32(mStart + (y * mLineBytes) + (x * 4))).WithAlpha(255);

    public void Dispose() => mDump.Dispose();

    /// <summary>
    /// Header numbers are big-endian, hence the swap; field 12 starts at byte 48.
    /// </summary>
    private int Field(int index) => BinaryPrimitives.ReverseEndianness(mDump.ReadInt32(index * 4));
}
