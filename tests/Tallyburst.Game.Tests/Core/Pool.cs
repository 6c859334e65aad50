namespace Tallyburst.Game.Tests.Core;

/// <summary>The thread pool at a moment, for the message of a wait for the network that ran out.</summary>
internal static class Pool
{
    public static string Now =>
        $"{ThreadPool.ThreadCount} pool threads, {ThreadPool.PendingWorkItemCount} work items waiting, {ThreadPool.CompletedWorkItemCount} done";
}
