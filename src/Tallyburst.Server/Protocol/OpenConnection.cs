using System.IO.Pipelines;
using Microsoft.AspNetCore.Connections;

namespace Tallyburst.Server.Protocol;

/// <summary>
/// What <see cref="ConnectionLimit"/> knows of one open connection to choose which gives its place to a newcomer:
/// its client, when it opened, whether it has sent anything, whether a request of it is being answered, how many
/// it has had answered and since when it has waited. The counts change under the limit's lock.
/// </summary>
internal sealed class OpenConnection
{
    private readonly ConnectionContext _connection;
    private int _sent;

    public OpenConnection(ConnectionContext connection, string client, long openedAt)
    {
        _connection = connection;
        Client = client;
        OpenedAt = openedAt;
        IdleSince = openedAt;
        var transport = connection.Transport;
        connection.Transport = new WatchedPipe(new WatchedReader(transport.Input, this), transport.Output);
    }

    public string Id => _connection.ConnectionId;

    /// <summary>The client it counts against (see <see cref="ClientAddress"/>).</summary>
    public string Client { get; }

    public long OpenedAt { get; }

    /// <summary>When its last request was answered, or it opened.</summary>
    public long IdleSince { get; set; }

    /// <summary>Requests of it that are being answered now.</summary>
    public int Serving { get; set; }

    /// <summary>Requests of it that have been answered.</summary>
    public int Finished { get; set; }

    /// <summary>Whether it has been told to give its place back.</summary>
    public bool Evicted { get; set; }

    /// <summary>Whether any byte has come from it.</summary>
    public bool SentAnything => Volatile.Read(ref _sent) != 0;

    /// <summary>Closes it; the host then lets it go, and its place is given back.</summary>
    public void Close() => _connection.Abort(new ConnectionAbortedException("Its place was given to another connection."));

    private sealed class WatchedPipe(PipeReader input, PipeWriter output) : IDuplexPipe
    {
        public PipeReader Input { get; } = input;
        public PipeWriter Output { get; } = output;
    }

    /// <summary>The connection's input as it stands, noting the first data that comes.</summary>
    private sealed class WatchedReader(PipeReader inner, OpenConnection owner) : PipeReader
    {
        public override void AdvanceTo(SequencePosition consumed) => inner.AdvanceTo(consumed);

        public override void AdvanceTo(SequencePosition consumed, SequencePosition examined) => inner.AdvanceTo(consumed, examined);

        public override void CancelPendingRead() => inner.CancelPendingRead();

        public override void Complete(Exception? exception = null) => inner.Complete(exception);

        public override ValueTask CompleteAsync(Exception? exception = null) => inner.CompleteAsync(exception);

        public override ValueTask<ReadResult> ReadAsync(CancellationToken cancellationToken = default)
        {
            var reading = inner.ReadAsync(cancellationToken);
            if (owner._sent != 0) return reading;
            if (reading.IsCompletedSuccessfully) return new(Note(reading.Result));
            return NoteAsync(reading);
        }

        public override bool TryRead(out ReadResult result)
        {
            if (!inner.TryRead(out result)) return false;
            Note(result);
            return true;
        }

        private async ValueTask<ReadResult> NoteAsync(ValueTask<ReadResult> reading) => Note(await reading);

        private ReadResult Note(ReadResult result)
        {
            if (!result.Buffer.IsEmpty) Volatile.Write(ref owner._sent, 1);
            return result;
        }
    }
}
