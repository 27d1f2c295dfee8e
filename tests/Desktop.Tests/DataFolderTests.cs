/*
 * Plays through a race over the data folder's lock: one copy withdraws its claim while another
 * makes its own. The withdrawal must not delete the lock that the newcomer has just taken.
 */
namespace Vyx.Desktop.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly DirectoryInfo mFolder = Directory.CreateTempSubdirectory("vyx-data-");

    private string LockPath => Path.Combine(mFolder.FullName, "lock");

    public void Dispose() => mFolder.Delete(recursive: true);

    [Fact]
    public void ALockThatAnotherCopyMakesWhileAClaimIsWithdrawnStaysItsOwn()
    {
        // Stands for the first copy's fresh lock, held open without sharing.
        var claim = new FileStream(LockPath, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        DataFolder? second = null;

        // The second copy starts at the moment the first lets go of its lock.
        DataFolder.Withdraw(LockPath, isLockNew: true, new Disposal(() =>
        {
            claim.Dispose();
            second = DataFolder.Claim(mFolder.FullName);
        }));

        // The second claim stays held during the checks, so the third must be refused by a lock
        // that still works.
        using (second)
        {
            Assert.True(File.Exists(LockPath));
            var third = Assert.Throws<StartupException>(() => DataFolder.Claim(mFolder.FullName));
            Assert.Contains("already running", third.Message);
        }
    }

    private sealed class Disposal(Action dispose) : IDisposable
    {
        public void Dispose() => dispose();
    }
}
