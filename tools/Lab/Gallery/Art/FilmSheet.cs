/*
 * Records moving figures as still frames and joins them into one picture. The constructor builds a
 * scene with a stand and a caption, each Take adds one row of frames to a shared list, and Save
 * lays that list out as a grid. Save therefore comes after at least one Take, and Dispose after
 * Save, as it frees the frames and the player.
 */
using SkiaSharp;

namespace Vyx.Lab.Gallery;

/// <summary>A contact sheet of things that move on the battlefield: a row for each take, a column for each moment.</summary>
internal sealed class FilmSheet : IDisposable
{
    private const float Density = 0.75f;
    private const int Top = 510;
    private const int Height = 320;
    private const int Feet = 780;

    private readonly Player mPlayer;
    private readonly int mWidth;
    private readonly double[] mMoments;
    private readonly List<SKBitmap> mFrames = [];

    /// <param name="width">How much of the field a frame shows, from its left edge.</param>
    /// <param name="moments">In seconds from the start of a take.</param>
    public FilmSheet(int width, params double[] moments)
    {
        (mWidth, mMoments) = (width, moments);
        // The caption starts at 510 + 320 - 28 = 802, which puts it along the bottom edge of the
        // band that Take cuts out.
        mPlayer = Player.InScene($"""
            <Object>
              <canvas/>
              <Image rect="0 0 1440 1280" sprite="Battle/Field"/>
              <Object name="Stand" rect="150 {Feet} 0 0"/>
              <Text name="Caption" rect="8 {Top + Height - 28} {width} 28" fontSize="16"/>
            </Object>
            """);
    }

    public static SceneObject Place(string path, SceneObject parent) =>
        Repository.Content.Load<Prefab>(path)!.Instantiate(parent);

    /// <param name="start">Sets the figure, or something on it, going.</param>
    public void Take(string caption, string figureName, Action<SceneObject> start)
    {
        var label = mPlayer.Find("Caption").RequireComponent<Label>();
        var figure = Place($"Battle/Character/{figureName}", mPlayer.Find("Stand"));
        start(figure);
        // The clock starts after the figure has been set going, so moments count from the start of
        // its motion.
        var startTime = Time.GameTime;
        foreach (var moment in mMoments)
        {
            // Moments must rise, because game time only moves on: one that has already passed is
            // captured at once, with no wait.
            mPlayer.WaitUntil(() => Time.GameTime - startTime >= moment);
            // The first frame of a row carries the caption and the others their time, such as
            // "0.13 s".
            label.Text = moment == mMoments[0] ? caption : $"{moment:0.00} s";
            using var screen = mPlayer.Screenshot(Density);
            using var frame = new SKBitmap();
            // The cut is in screenshot pixels, hence the scaling: a width of 540 gives a frame of
            // 405 by 240. The subset shares its pixels with the screenshot, which is disposed of
            // at the end of the pass, so the list keeps a copy.
            screen.ExtractSubset(frame, SKRectI.Round(SKRect.Create(0, Top * Density, mWidth * Density, Height * Density)));
            mFrames.Add(frame.Copy());
        }

        // Clears the stand, or the next take would be filmed over this figure.
        figure.Destroy();
    }

    public void Save(string file)
    {
        var (width, height, columns) = (mFrames[0].Width, mFrames[0].Height, mMoments.Length);
        using var sheet = SKSurface.Create(new SKImageInfo(width * columns, height * mFrames.Count / columns));
        foreach (var (index, frame) in mFrames.Index())
        {
            // Frames lie in the list row by row: with seven columns, index 9 goes to column 2 of
            // row 1, counting from zero.
            sheet.Canvas.DrawBitmap(frame, index % columns * width, index / columns * height, SKSamplingOptions.Default);
        }

        using var picture = sheet.Snapshot();
        using var png = picture.Encode();
        File.WriteAllBytes(file, png.ToArray());
    }

    public void Dispose()
    {
        mFrames.ForEach(frame => frame.Dispose());
        mPlayer.Dispose();
    }
}
