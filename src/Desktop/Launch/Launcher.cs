/*
 * Turns the command line into one of three runs: baking the content, the server alone, or the
 * game. Run parses the arguments and reports what the parser rejects; otherwise the parser calls
 * Start, which checks how the options combine, hooks the signals and calls the chosen mode. Both
 * signals cancel one token, which the server and the game watch in order to end. A start that
 * fails in an expected way becomes an exit code and a line on standard error.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Vyx.Server;

namespace Vyx.Desktop;

/// <summary>Reads the command line, runs the game or the server alone, and turns the outcome into an exit code.</summary>
public static class Launcher
{
    private const int CannotStart = 1;
    private const int WrongUsage = 2;

    private static readonly Option<string> sDataFolder = new("--data-dir")
    {
        Description = "Keep the saved game and the log in this folder",
        HelpName = "DIR",
        DefaultValueFactory = _ => DataFolder.UsualPath,
    };

    private static readonly Option<string> sApiUrl = new("--api-url")
    {
        Description = "Play against this server instead of starting one",
        HelpName = "URL",
    };

    private static readonly Option<string> sServe = new("--serve")
    {
        Description = "Run only the server, without a window, at an address such as http://127.0.0.1:5080",
        HelpName = "URL",
    };

    private static readonly Option<int> sNewDevicesPerMinute = new("--new-devices-per-minute")
    {
        Description = "With --serve: how many devices not seen before may sign up from one client address in a minute",
        HelpName = "N",
        DefaultValueFactory = _ => ServerOptions.UsualNewDevicesPerMinute,
    };

    // A step of the build, not for players.
    private static readonly Option<bool> sBake = new("--bake") { Hidden = true };

    public static int Run(string[] arguments, Client client)
    {
        var command = new RootCommand("Vyx, a dungeon RPG. The mouse taps and drags; Escape goes back.")
        {
            sDataFolder, sApiUrl, sServe, sNewDevicesPerMinute, sBake,
        };
        command.SetAction(given => Start(given, client));

        // Without a replacer, an argument that begins with @ is taken as it stands and not as the
        // name of a file with more arguments.
        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // Only the first error is printed. With the default handler off, an exception that Start
        // does not catch passes through to the caller of Run.
        return parsed.Errors is [var error, ..]
            ? Fail(WrongUsage, $"{error.Message} Use --help to list the options.")
            : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    private static int Start(ParseResult given, Client client)
    {
        var (dataPath, apiUrl, serve) = (given.GetRequiredValue(sDataFolder), given.GetValue(sApiUrl), given.GetValue(sServe));
        if (serve != null && apiUrl != null)
        {
            return Fail(WrongUsage, "Give either --serve or --api-url, not both.");
        }

        var newDevicesPerMinute = given.GetValue(sNewDevicesPerMinute);
        // The option has a default, so its value cannot show whether the user gave it; the result
        // is implicit when the default filled it in. A number typed without --serve is refused
        // even if it equals the default.
        if (serve == null && given.GetResult(sNewDevicesPerMinute) is { Implicit: false })
        {
            return Fail(WrongUsage, $"Give {sNewDevicesPerMinute.Name} only with --serve.");
        }

        if (newDevicesPerMinute < 1)
        {
            return Fail(WrongUsage, $"Give {sNewDevicesPerMinute.Name} a number of at least 1, not {newDevicesPerMinute}.");
        }

        var quit = new CancellationTokenSource();
        using var interrupt = QuitOn(PosixSignal.SIGINT, quit);
        using var terminate = QuitOn(PosixSignal.SIGTERM, quit);
        try
        {
            // Baking goes first: --bake together with --serve bakes and starts no server.
            if (given.GetValue(sBake))
            {
                Bakery.Bake(WarmUp.ContentFolder);
            }
            else if (serve != null)
            {
                ServerMode.Run(ServerAddress.ToListenOn(serve), newDevicesPerMinute, dataPath, quit.Token);
            }
            else
            {
                GameMode.Run(client, apiUrl, dataPath, quit.Token);
            }

            return 0;
        }
        catch (Exception exception) when (exception is StartupException or ServerStartException)
        {
            return Fail(CannotStart, exception.Message);
        }
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, CancellationTokenSource quit) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // A second signal ends the process at once, in case the orderly quit hangs.
            context.Cancel = !quit.IsCancellationRequested;
            // Must follow the line above, which reads the token's state. Cancelled first, the
            // token would make the first signal look like the second and end the process without
            // an orderly quit.
            quit.Cancel();
        });

    private static int Fail(int exitCode, string message)
    {
        Console.Error.WriteLine($"vyx: {message}");
        return exitCode;
    }
}
