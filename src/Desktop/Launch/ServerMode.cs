using Vyx.Server;

namespace Vyx.Desktop;

/// <summary>The server alone. It needs no display and no font.</summary>
internal static class ServerMode
{
    public static void Run(Uri address, string dataPath, CancellationToken quit)
    {
        using var data = DataFolder.Claim(dataPath);
        using var log = new LogFile(data.Path, Console.Error);
        using var server = new OwnServer(new ServerOptions { DataFolder = data.Path, ListenAddress = address }, log);

        _ = server.WarmUpAsync();
        Console.WriteLine($"Serving at {server.WaitForApiUrl()}");
        quit.WaitHandle.WaitOne();
    }
}
