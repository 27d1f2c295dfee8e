namespace Vyx.Desktop;

/// <summary>The folder of the saved game, held by one process at a time. The system lets go of it however that ends.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockName = "lock";
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private readonly FileStream mClaim;
    private readonly bool mIsLockNew;

    private DataFolder(string path)
    {
        Path = path;
        mIsLockNew = !File.Exists(LockPath);
        mClaim = Lock(path, LockPath);
    }

    public static string UsualPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vyx");

    public string Path { get; }

    private string LockPath => System.IO.Path.Combine(Path, LockName);

    /// <summary>
    /// Creates the folder if it is missing, and lets <paramref name="check"/> refuse what it holds before anything is
    /// written to it. A refusal takes away the lock file again if the claim made it; a folder that was made holds
    /// nothing to refuse.
    /// </summary>
    /// <exception cref="StartupException">It cannot be written to, or another process holds it.</exception>
    public static DataFolder Claim(string path, Action<string>? check = null)
    {
        var folder = Take(path);
        try
        {
            check?.Invoke(folder.Path);
            return folder;
        }
        catch
        {
            folder.Withdraw();
            throw;
        }
    }

    public void Dispose() => mClaim.Dispose();

    /// <summary>Lets go of the folder after a start that failed, and takes away the lock file if the claim made it.</summary>
    public void Withdraw() => Withdraw(LockPath, mIsLockNew, mClaim);

    /// <summary>Lets go of <paramref name="claim"/>, and takes away the lock file at its path if the claim made it.</summary>
    internal static void Withdraw(string lockPath, bool isLockNew, IDisposable claim)
    {
        if (!isLockNew)
        {
            claim.Dispose();
        }
        else if (OperatingSystem.IsWindows())
        {
            // An open file cannot be deleted there. A copy that starts meanwhile and holds a new lock keeps it.
            claim.Dispose();
            try
            {
                File.Delete(lockPath);
            }
            catch (IOException)
            {
            }
        }
        else
        {
            // Unlinked while it is still held: a copy that starts meanwhile finds it taken, or makes a lock of its own, which
            // a delete after letting go would take from it.
            File.Delete(lockPath);
            claim.Dispose();
        }
    }

    private static DataFolder Take(string path)
    {
        try
        {
            var folder = OperatingSystem.IsWindows()
                ? Directory.CreateDirectory(path)
                : Directory.CreateDirectory(path, OwnerOnly);

            // Tried with a new file, since a lock file left from an earlier run opens even in a read-only folder.
            var probe = System.IO.Path.Combine(folder.FullName, System.IO.Path.GetRandomFileName());
            File.Create(probe, bufferSize: 0, FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(folder.FullName);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException(
                $"Cannot write to the data folder '{path}'. Make it writable, or name another with --data-dir.");
        }
    }

    private static FileStream Lock(string folder, string file)
    {
        try
        {
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartupException($"Vyx is already running on {folder}. Close it, or name another folder with --data-dir.");
        }
    }
}
