namespace Vyx.Desktop;

/// <summary>The folder of the saved game, held by one process at a time. The system lets go of it however that ends.</summary>
internal sealed class DataFolder(string path, FileStream claim) : IDisposable
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    public static string UsualPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vyx");

    public string Path => path;

    /// <summary>Creates the folder if it is missing.</summary>
    /// <exception cref="StartupException">It cannot be written to, or another process holds it.</exception>
    public static DataFolder Claim(string path)
    {
        try
        {
            var folder = OperatingSystem.IsWindows()
                ? Directory.CreateDirectory(path)
                : Directory.CreateDirectory(path, OwnerOnly);

            // Tried with a new file, since a lock file left from an earlier run opens even in a read-only folder.
            var probe = System.IO.Path.Combine(folder.FullName, System.IO.Path.GetRandomFileName());
            File.Create(probe, bufferSize: 0, FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(folder.FullName, Lock(folder.FullName));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException(
                $"Cannot write to the data folder '{path}'. Make it writable, or name another with --data-dir.");
        }
    }

    public void Dispose() => claim.Dispose();

    private static FileStream Lock(string folder)
    {
        try
        {
            return new FileStream(
                System.IO.Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartupException($"Vyx is already running on {folder}. Close it, or name another folder with --data-dir.");
        }
    }
}
