using SkiaSharp;
using Vyx.Desktop;
using Vyx.Engine;

// The bench's yardstick for the start: the game's own window, filled with one colour until the process is ended.
using var display = Display.Connect();
using var window = GameWindow.Open(display.FirstWindowSize, new NoLog());
while (true)
{
    window.Present((surface, _) => surface.Clear(SKColors.Magenta));
    Thread.Sleep(5);
}

internal sealed class NoLog : ILogSink
{
    public void Write(LogLevel level, string message)
    {
    }
}
