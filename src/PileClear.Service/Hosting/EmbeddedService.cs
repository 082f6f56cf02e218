using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using PileClear.Service.Storage;

namespace PileClear.Service.Hosting;

/// <summary>The service inside another program, on a free loopback port.</summary>
public sealed class EmbeddedService : IDisposable, IAsyncDisposable
{
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(2);

    private readonly Socket _listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly TaskCompletionSource<Database> _ready = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource _stop = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Task _run;

    private EmbeddedService(ServiceOptions options)
    {
        _listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        _listener.Listen();
        Url = $"http://{_listener.LocalEndPoint}";
        _run = Task.Run(() => RunAsync(options));
    }

    /// <summary>The base address, without a closing slash. Requests sent during start-up wait for its end.</summary>
    public string Url { get; }

    /// <summary>Gives the database, for the operator's actions, once requests are being answered.</summary>
    public Task<Database> Ready => _ready.Task;

    /// <summary>Takes a port and returns at once; the rest of start-up happens in the background.</summary>
    public static EmbeddedService Start(ServiceOptions options) => new(options);

    /// <summary>Lets running requests finish, then closes the port and the database.</summary>
    public async ValueTask DisposeAsync()
    {
        _stop.TrySetResult();
        await _run.ConfigureAwait(false);
    }

    public void Dispose() => DisposeAsync().AsTask().GetAwaiter().GetResult();

    private async Task RunAsync(ServiceOptions options)
    {
        try
        {
            await using var database = new Database(options.DataFolder, options.OnStatement);
            await using var app = ServiceApplication.Build(options, database, Configure);
            await app.StartAsync();
            _ready.SetResult(database);
            await _stop.Task;
            await app.StopAsync();
        }
        catch (Exception failure)
        {
            // The game plays on without a service, so this must not bring its program down.
            options.OnFailure?.Invoke(failure);
            _ready.TrySetException(failure);
        }
        finally
        {
            _listener.Dispose();
        }
    }

    private void Configure(WebApplicationBuilder builder)
    {
        builder.WebHost.ConfigureKestrel(server => server.Listen(_listener.LocalEndPoint!));
        builder.Services
            .Configure<SocketTransportOptions>(sockets => sockets.CreateBoundListenSocket = _ => _listener)
            .Configure<HostOptions>(host => host.ShutdownTimeout = Grace)
            .AddSingleton<IHostLifetime, GuestLifetime>();
    }

    /// <summary>Leaves the process's signals to the program that owns it.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
