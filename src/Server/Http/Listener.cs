using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Vyx.Server.Http;

/// <summary>Kestrel and nothing else: no routing, no logging, no signal handlers.</summary>
internal sealed class Listener(WebApplication application) : IAsyncDisposable
{
    private static readonly TimeSpan sShutdownTimeout = TimeSpan.FromSeconds(2);

    /// <summary>With the port that was really bound.</summary>
    public Uri Address { get; } = new(application.Urls.First());

    public static void CheckAddress(Uri address)
    {
        if (!address.IsAbsoluteUri || address.Scheme is not ("http" or "https") || address.PathAndQuery != "/")
        {
            throw new ServerStartException($"Cannot listen on {address}: give an address like http://127.0.0.1:5080.");
        }

        if (address.Scheme == "http" && !address.IsLoopback)
        {
            throw new ServerStartException($"Cannot listen on {address}: plain http is allowed on loopback only; use https.");
        }
    }

    public static async Task<Listener> StartAsync(Uri address, RequestDelegate handler)
    {
        var application = Build(address);
        application.Run(handler);
        try
        {
            await application.StartAsync();
            return new Listener(application);
        }
        catch (Exception error)
        {
            // An unusable port or certificate comes as any of a dozen unrelated types.
            await application.DisposeAsync();
            var reason = error is IOException { InnerException: AddressInUseException }
                ? "another program is using that port. Stop it, or give another port."
                : error.Message;
            throw new ServerStartException($"Cannot listen on {address}: {reason}", error);
        }
    }

    public async ValueTask DisposeAsync()
    {
        using var patience = new CancellationTokenSource(sShutdownTimeout);
        await application.StopAsync(patience.Token).ConfigureAwait(false);
        await application.DisposeAsync().ConfigureAwait(false);
    }

    private static WebApplication Build(Uri address)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.WebHost.UseKestrelCore().UseUrls($"{address.Scheme}://{address.Host}:{address.Port}");

        // The API refuses an oversized body unread. Kestrel's own limit would cut the connection before that reply is seen.
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = null);
        if (address.Scheme == "https")
        {
            builder.WebHost.UseKestrelHttpsConfiguration();
            builder.WebHost.ConfigureKestrel(kestrel => kestrel.Configure(CertificateSettings()));
        }

        return builder.Build();
    }

    /// <summary>
    /// Kestrel__Certificates__Default__Path and its siblings. The other settings are left out: an endpoint among them would
    /// replace the address that was checked.
    /// </summary>
    private static IConfiguration CertificateSettings()
    {
        var environment = new ConfigurationBuilder().AddEnvironmentVariables().AddEnvironmentVariables("ASPNETCORE_").Build();
        var certificates = environment.GetSection("Kestrel:Certificates").AsEnumerable();
        return new ConfigurationBuilder().AddInMemoryCollection(certificates).Build().GetSection("Kestrel");
    }

    /// <summary>Replaces the default lifetime, which would take over the process's Ctrl+C and SIGTERM.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
