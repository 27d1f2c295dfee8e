using System.Text;

namespace Vyx.Desktop;

/// <summary>
/// The log, without markup: every line goes to "vyx.log", warnings and errors to the terminal too. A full file becomes
/// "vyx.old.log", replacing the one before. Any thread may write.
/// </summary>
public sealed class LogFile(string folder, TextWriter terminal) : ILogSink, IDisposable
{
    public const int MaxBytes = 1 << 20;

    private const int MaxMessageLength = 16_000;

    private readonly string mPath = Path.Combine(folder, "vyx.log");
    private readonly Lock mGate = new();
    private FileStream? mFile;
    private bool mHasReportedFailure;

    public void Write(LogLevel level, string message)
    {
        var text = Markup.Strip(message.Length > MaxMessageLength ? message[..MaxMessageLength] + "…" : message);
        lock (mGate)
        {
            if (level != LogLevel.Info)
            {
                terminal.WriteLine($"{level}: {text}");
            }

            try
            {
                Append(Encoding.UTF8.GetBytes($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {text}\n"));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                ReportOnce(exception);
            }
        }
    }

    public void Dispose()
    {
        lock (mGate)
        {
            Close();
        }
    }

    private void Append(byte[] line)
    {
        if (Open().Position + line.Length > MaxBytes)
        {
            Close();
            File.Move(mPath, Path.ChangeExtension(mPath, ".old.log"), overwrite: true);
        }

        Open().Write(line);
    }

    // Unbuffered, so that the last lines before a crash are there to read.
    private FileStream Open() =>
        mFile ??= new FileStream(mPath, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);

    private void Close()
    {
        mFile?.Dispose();
        mFile = null;
    }

    private void ReportOnce(Exception exception)
    {
        if (!mHasReportedFailure)
        {
            mHasReportedFailure = true;
            terminal.WriteLine($"{LogLevel.Warning}: The log cannot be written: {exception.Message}");
        }
    }
}
