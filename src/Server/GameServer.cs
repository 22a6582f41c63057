/*
 * Hosts the static content files, the API endpoints and the save documents on one Kestrel address.
 * StartAsync is the way in: it checks the options, builds the app, creates the database that the
 * endpoint classes share, maps the routes and only then listens, so the caller gets a server that
 * is already running. The request guard covers the mapped endpoints but not the files. The caller
 * owns the result and must dispose it.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.FileProviders;
using Microsoft.Extensions.Hosting;

namespace Morvane.Server;

/// <summary>The content files, the web API and the cloud-save documents behind one address.</summary>
public sealed class GameServer : IAsyncDisposable
{
    /// <summary>
    /// In bytes, so 1,048,576; Kestrel refuses a request body larger than this.
    /// </summary>
    private const int LargestBody = 1024 * 1024;

    private readonly WebApplication app;
    private readonly Database database;

    private GameServer(WebApplication app, Database database)
    {
        this.app = app;
        this.database = database;
    }

    /// <summary>Ends with "/".</summary>
    public Uri Address => new(app.Urls.First());

    /// <exception cref="ArgumentException">The options are unusable or unsafe.</exception>
    /// <exception cref="IOException">The port, the certificate or the database cannot be had.</exception>
    public static async Task<GameServer> StartAsync(ServerOptions options)
    {
        // Build comes first, so that bad options or an unreadable certificate end the start before
        // the database is touched.
        var app = Build(options);
        var server = new GameServer(app, new Database(
            Path.Combine(options.DataFolder, "server.db"),
            options.DataKeptInMemory,
            options.DamagedDataSetAside));
        // From here on the server owns the app and the database. When a later step fails, such as
        // listening on a port already in use, both are released and the same exception goes on to
        // the caller.
        try
        {
            // PhysicalFileProvider accepts only an absolute path, hence GetFullPath. Without
            // ServeUnknownFileTypes, a file whose extension has no known content type would be
            // answered with 404.
            app.UseFileServer(new FileServerOptions
            {
                FileProvider = new PhysicalFileProvider(Path.GetFullPath(options.ContentFolder)),
                StaticFileOptions = { ServeUnknownFileTypes = true },
            });

            // The empty prefix leaves the paths as they are; the group is there to carry the
            // filter, which groups made from it inherit. An endpoint mapped on the app itself
            // would go unguarded.
            var guarded = app.MapGroup("").AddEndpointFilter(new RequestGuard(options));
            var api = guarded.MapGroup("/Morvane_remake");
            var presents = new PresentEndpoints(server.database);
            presents.Map(api);
            new UserEndpoints(server.database, presents).Map(api);
            new ProgressEndpoints(server.database).Map(api);
            new DocumentEndpoints(server.database).Map(guarded);

            await app.StartAsync().ConfigureAwait(false);
            return server;
        }
        catch
        {
            await server.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }

    /// <summary>Ends when the process is asked to stop, as by Ctrl+C.</summary>
    public async Task WaitForShutdownAsync()
    {
        // Cancel keeps the runtime from ending the process at once, which gives the app time to
        // shut down in order and the caller time to dispose the server.
        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            app.Lifetime.StopApplication();
        }

        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        await app.WaitForShutdownAsync().ConfigureAwait(false);
    }

    public async ValueTask DisposeAsync()
    {
        // The app goes first, because its endpoints use the database.
        await app.DisposeAsync().ConfigureAwait(false);
        database.Dispose();
    }

    private static WebApplication Build(ServerOptions options)
    {
        if (string.IsNullOrEmpty(options.ApiKey))
        {
            throw new ArgumentException("The server needs an API key.");
        }

        // HTTPS passes with any host, plain HTTP only with localhost or a loopback IP address.
        if (!Uri.TryCreate(options.Url, UriKind.Absolute, out var url)
            || !(url.Scheme == "https" || (url.Scheme == "http" && url.IsLoopback)))
        {
            throw new ArgumentException($"Cannot listen on {options.Url}: use HTTPS, or plain HTTP on a loopback address.");
        }

        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, GuestLifetime>();
        builder.WebHost.UseKestrelCore().UseUrls(url.GetLeftPart(UriPartial.Authority))
            .ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = LargestBody);
        if (url.Scheme == "https")
        {
            var certificate = LoadCertificate(options);
            // UseKestrelCore leaves HTTPS support out, so it has to be added before a certificate
            // can be used.
            builder.WebHost.UseKestrelHttpsConfiguration()
                .ConfigureKestrel(kestrel => kestrel.ConfigureHttpsDefaults(https => https.ServerCertificate = certificate));
        }

        return builder.Build();
    }

    private static X509Certificate2 LoadCertificate(ServerOptions options)
    {
        var file = options.CertificateFile ?? throw new ArgumentException("HTTPS needs a certificate file.");
        try
        {
            return X509CertificateLoader.LoadPkcs12FromFile(file, options.CertificatePassword);
        }
        catch (CryptographicException error)
        {
            // A wrong password, for one, ends here; it is turned into the IOException that
            // StartAsync documents.
            throw new IOException($"Cannot read the certificate {file}: {error.Message}", error);
        }
    }

    /// <summary>Leaves Ctrl+C to the game; the default lifetime would swallow it and stop only the server.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
