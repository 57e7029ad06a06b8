using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Quarnel.CashOutServer.Hosting;

/// <summary>Kestrel as a guest in the game's process: no configuration sources, no log, no signal handlers.</summary>
internal static class WebServer
{
    private const int MaxBodyBytes = 16 * 1024;

    // The game needs a few connections at a time. The bound keeps a flood from taking the process's descriptors.
    private const int MaxConnections = 64;

    public static WebApplication Build(Socket listener, RequestDelegate handler)
    {
        var options = new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory };
        var slots = new ConnectionSlots(MaxConnections);
        var builder = WebApplication.CreateEmptyBuilder(options);
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        builder.WebHost
            .UseKestrelCore()
            .UseSockets(sockets => sockets.CreateBoundListenSocket = _ => listener)
            .ConfigureKestrel(kestrel =>
            {
                kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;

                // How long an idle or half-sent connection may hold a slot. The game sends each request whole.
                kestrel.Limits.KeepAliveTimeout = TimeSpan.FromSeconds(3);
                kestrel.Limits.RequestHeadersTimeout = TimeSpan.FromSeconds(3);
                kestrel.Limits.MinRequestBodyDataRate = new MinDataRate(4096, TimeSpan.FromSeconds(3));
                kestrel.Listen(listener.LocalEndPoint!, listen => listen.Use(slots.Guard));
            });

        var web = builder.Build();
        web.Use(slots.HoldWhileServing);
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
