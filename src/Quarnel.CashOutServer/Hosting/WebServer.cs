using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Quarnel.CashOutServer.Hosting;

/// <summary>Kestrel as a guest in the game's process: no configuration sources, no log, no signal handlers.</summary>
internal static class WebServer
{
    private const int MaxBodyBytes = 16 * 1024;

    public static WebApplication Build(Socket listener, RequestDelegate handler)
    {
        var options = new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory };
        var builder = WebApplication.CreateEmptyBuilder(options);
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        builder.WebHost
            .UseKestrelCore()
            .UseSockets(sockets => sockets.CreateBoundListenSocket = _ => listener)
            .ConfigureKestrel(kestrel =>
            {
                kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
                kestrel.Listen(listener.LocalEndPoint!);
            });

        var web = builder.Build();
        web.Run(handler);
        return web;
    }

    // The default lifetime would take Ctrl+C and SIGTERM away from the game.
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
