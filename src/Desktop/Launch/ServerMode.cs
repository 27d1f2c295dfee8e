using Vyx.Server;
using Vyx.Server.Storage;

namespace Vyx.Desktop;

/// <summary>The server alone. It needs no display and no font.</summary>
internal static class ServerMode
{
    public static void Run(Uri address, int newDevicesPerMinute, string dataPath, CancellationToken quit)
    {
        using var data = DataFolder.Claim(dataPath, Database.Check);
        using var log = new LogFile(data.Path, Console.Error);
        var options = new ServerOptions
        {
            DataFolder = data.Path,
            ListenAddress = address,
            NewDevicesPerMinute = newDevicesPerMinute,
        };
        using var server = new OwnServer(options, log);
        Uri apiUrl;
        try
        {
            apiUrl = server.WaitForApiUrl();
        }
        catch (ServerStartException)
        {
            // An address in use, say, which the server finds before it writes anything.
            data.Withdraw();
            throw;
        }

        _ = server.WarmUpAsync();
        Console.WriteLine($"Serving at {apiUrl}");
        quit.WaitHandle.WaitOne();
    }
}
