namespace Vyx.Engine;

public interface ILogSink
{
    /// <param name="message">May hold markup; see <see cref="Markup.Strip"/>.</param>
    void Write(LogLevel level, string message);
}
