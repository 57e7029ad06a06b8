using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;
using Microsoft.AspNetCore.Http;

namespace Quarnel.CashOutServer.Hosting;

/// <summary>
/// Bounds the open connections, each of which holds one of the game's file descriptors. A connection carries one
/// request and is closed after the reply, so that none waits between requests. A newcomer that finds every slot taken
/// takes the slot of the oldest connection that has not yet sent a whole request: a flood of idle or half-sent
/// connections then cycles through the slots instead of keeping the game's requests out. When every slot has a
/// request in progress, the newcomer is closed at once. Thread-safe.
/// </summary>
internal sealed class ConnectionSlots(int capacity)
{
    private static readonly object SlotKey = new();

    private readonly Lock _turn = new();

    // Oldest first.
    private readonly LinkedList<Slot> _open = new();

    /// <summary>Connection middleware. A connection whose delegate returns is closed by Kestrel.</summary>
    public ConnectionDelegate Guard(ConnectionDelegate next) => async connection =>
    {
        if (Take(connection) is not { } slot)
        {
            return;
        }

        try
        {
            connection.Items[SlotKey] = slot;
            await next(connection);
        }
        finally
        {
            Release(slot);
        }
    };

    /// <summary>Request middleware: keeps the connection's slot while the request is in progress.</summary>
    public async Task HoldWhileServing(HttpContext context, RequestDelegate next)
    {
        // A connection kept alive for the game's next request could be taken by a flood just as that request is sent.
        context.Response.Headers.Connection = "close";
        var slot = context.Features.Get<IConnectionItemsFeature>()?.Items.TryGetValue(SlotKey, out var item) == true
            ? item as Slot
            : null;
        Mark(slot, +1);
        try
        {
            await next(context);
        }
        finally
        {
            Mark(slot, -1);
        }
    }

    private Slot? Take(ConnectionContext connection)
    {
        Slot? evicted = null;
        Slot slot;
        lock (_turn)
        {
            if (_open.Count >= capacity)
            {
                evicted = _open.FirstOrDefault(open => open.Requests == 0);
                if (evicted is null)
                {
                    return null;
                }

                _open.Remove(evicted.Node);
            }

            slot = new Slot(connection);
            _open.AddLast(slot.Node);
        }

        // Outside the lock: aborting closes the socket at once and may run the connection's own callbacks.
        evicted?.Connection.Abort(new ConnectionAbortedException("A newer connection needed the slot."));
        return slot;
    }

    private void Release(Slot slot)
    {
        lock (_turn)
        {
            if (slot.Node.List is not null)
            {
                _open.Remove(slot.Node);
            }
        }
    }

    private void Mark(Slot? slot, int change)
    {
        if (slot is not null)
        {
            lock (_turn)
            {
                slot.Requests += change;
            }
        }
    }

    private sealed class Slot
    {
        public Slot(ConnectionContext connection)
        {
            Connection = connection;
            Node = new LinkedListNode<Slot>(this);
        }

        public ConnectionContext Connection { get; }

        public LinkedListNode<Slot> Node { get; }

        /// <summary>Requests in progress. Changed under the owner's lock.</summary>
        public int Requests { get; set; }
    }
}
