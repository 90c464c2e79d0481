using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;
using Microsoft.AspNetCore.Http;

namespace Kivora.Service;

/// <summary>
/// Bounds the connections that programs other than the app can hold. Every connection comes in as a stranger's; the
/// app's own prove themselves with their first request, or with the quiz's sign-in, and then no longer count. When
/// strangers hold all their places, the one that came first is cut, so that a new connection, which may be the app's,
/// always gets in, and one that a program merely holds open cannot keep the app out.
/// </summary>
internal sealed class Admission(int strangers, int strangersSockets)
{
    private static readonly object Key = typeof(Admission);

    private readonly LinkedList<Entry> waiting = [];
    private readonly int mostSockets = strangersSockets;
    private int sockets;

    /// <summary>The connections of strangers that may be open at once.</summary>
    public const int MostStrangers = 1000;

    /// <summary>The web sockets of strangers, which have not signed in yet, that may be open at once.</summary>
    public const int MostStrangersSockets = 32;

    /// <summary>
    /// The places for strangers, which leave most of the file handles that the process may hold to the rest of it.
    /// </summary>
    public static Admission ForThisProcess() =>
        new(
            (int)Math.Clamp(FileHandles.RaiseSoftLimit() / 4, MostStrangersSockets, MostStrangers),
            MostStrangersSockets
        );

    /// <summary>How many connections of strangers are open.</summary>
    public int Strangers
    {
        get
        {
            lock (waiting)
                return waiting.Count;
        }
    }

    public async Task AdmitAsync(ConnectionContext connection, ConnectionDelegate next)
    {
        var entry = new Entry(this, connection);
        connection.Items[Key] = entry;
        Entry? first = null;
        lock (waiting)
        {
            if (waiting.Count >= strangers)
            {
                first = waiting.First!.Value;
                first.Forget();
            }
            entry.Node = waiting.AddLast(entry);
        }
        first?.Cut();

        try
        {
            await next(connection);
        }
        finally
        {
            entry.Leave();
        }
    }

    /// <summary>The connection that carries a request, as this admission knows it.</summary>
    public static Entry? Of(HttpContext context) =>
        context.Features.Get<IConnectionItemsFeature>()?.Items.TryGetValue(Key, out var entry) == true
            ? (Entry?)entry
            : null;

    /// <summary>One open connection.</summary>
    internal sealed class Entry(Admission admission, ConnectionContext connection)
    {
        private bool holdsSocket;

        public LinkedListNode<Entry>? Node { get; set; }

        public bool IsProven { get; private set; }

        /// <summary>Takes the connection out of the strangers' count: it is the app's.</summary>
        public void Prove()
        {
            lock (admission.waiting)
            {
                if (IsProven)
                    return;
                IsProven = true;
                Forget();
            }
        }

        /// <summary>Whether the connection may become a web socket; a stranger's takes one of few places.</summary>
        public bool TryOpenSocket()
        {
            lock (admission.waiting)
            {
                if (IsProven)
                    return true;
                if (admission.sockets >= admission.mostSockets)
                    return false;
                admission.sockets++;
                return holdsSocket = true;
            }
        }

        public void Cut() => connection.Abort(new ConnectionAbortedException("Strangers hold every place."));

        public void Leave()
        {
            lock (admission.waiting)
                Forget();
        }

        /// <remarks>Called under the admission's lock.</remarks>
        public void Forget()
        {
            if (Node is { List: not null })
                admission.waiting.Remove(Node);
            if (holdsSocket)
                admission.sockets--;
            holdsSocket = false;
        }
    }
}
