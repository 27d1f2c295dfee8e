using System.ComponentModel;
using System.Diagnostics;

namespace Vyx.Desktop;

/// <summary>
/// Opens addresses on Linux. xdg-open says by its exit code whether it found a program for the address, which SDL, starting
/// it without waiting, never learns.
/// </summary>
internal static class XdgOpen
{
    /// <returns>False when xdg-open is missing or found no program. With some programs it ends only when they do.</returns>
    public static async Task<bool> Open(Uri address)
    {
        try
        {
            using var opener = Process.Start(new ProcessStartInfo("xdg-open") { ArgumentList = { address.AbsoluteUri } })!;
            await opener.WaitForExitAsync();
            return opener.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
