using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Features;

namespace Tallyburst.Server.Protocol;

/// <summary>
/// Takes no connection off the system's queue without a place for it (see <see cref="ConnectionLimit"/>): while
/// every place is taken and none can be given up, the next waits there, holding none of the process's descriptors,
/// until one closes. A host that accepts first and then closes what is over its cap still takes a descriptor for
/// each, and a burst of them ran the process out.
/// </summary>
internal sealed class AcceptGate(IConnectionListenerFactory transport, ConnectionLimit limit) : IConnectionListenerFactory
{
    public async ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancellationToken = default) =>
        new Listener(await transport.BindAsync(endpoint, cancellationToken), limit);

    private sealed class Listener(IConnectionListener inner, ConnectionLimit limit) : IConnectionListener
    {
        private readonly CancellationTokenSource _unbound = new();

        public EndPoint EndPoint => inner.EndPoint;

        public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellationToken = default)
        {
            using var either = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken, _unbound.Token);
            try
            {
                await limit.EnterAsync(either.Token);
            }
            catch (OperationCanceledException) when (_unbound.IsCancellationRequested)
            {
                return null;
            }
            var connection = await AcceptOrLeaveAsync(cancellationToken);
            return connection is null ? null : new Counted(connection, limit);
        }

        private async ValueTask<ConnectionContext?> AcceptOrLeaveAsync(CancellationToken cancellationToken)
        {
            try
            {
                var connection = await inner.AcceptAsync(cancellationToken);
                if (connection is null) limit.Leave();
                return connection;
            }
            catch
            {
                limit.Leave();
                throw;
            }
        }

        public ValueTask UnbindAsync(CancellationToken cancellationToken = default)
        {
            _unbound.Cancel();
            return inner.UnbindAsync(cancellationToken);
        }

        public async ValueTask DisposeAsync()
        {
            _unbound.Cancel();
            await inner.DisposeAsync();
            _unbound.Dispose();
        }
    }

    /// <summary>A connection that gives its place back once the host has done with it.</summary>
    private sealed class Counted(ConnectionContext inner, ConnectionLimit limit) : ConnectionContext
    {
        private readonly OpenConnection _place = limit.Open(inner);
        private int _left;

        public override string ConnectionId { get => inner.ConnectionId; set => inner.ConnectionId = value; }
        public override IFeatureCollection Features => inner.Features;
        public override IDictionary<object, object?> Items { get => inner.Items; set => inner.Items = value; }
        public override System.IO.Pipelines.IDuplexPipe Transport { get => inner.Transport; set => inner.Transport = value; }
        public override CancellationToken ConnectionClosed { get => inner.ConnectionClosed; set => inner.ConnectionClosed = value; }
        public override EndPoint? LocalEndPoint { get => inner.LocalEndPoint; set => inner.LocalEndPoint = value; }
        public override EndPoint? RemoteEndPoint { get => inner.RemoteEndPoint; set => inner.RemoteEndPoint = value; }

        public override void Abort(ConnectionAbortedException abortReason) => inner.Abort(abortReason);

        public override void Abort() => inner.Abort();

        public override async ValueTask DisposeAsync()
        {
            try
            {
                await inner.DisposeAsync();
            }
            finally
            {
                if (Interlocked.Exchange(ref _left, 1) == 0) limit.Leave(_place);
            }
        }
    }
}
