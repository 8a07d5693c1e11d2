namespace Corvel;

static class Background
{
    /// <summary>Does slow work on a worker, and reports how it went on the main thread.</summary>
    public static void Run<T>(Func<T> work, Action<T> done, Action<Exception> failed)
    {
        var host = Host.Current;
        Task.Run(work)
            .ContinueWith(task =>
                host.Post(
                    task.Exception is { } fault ? () => failed(fault.GetBaseException()) : () => done(task.Result)
                )
            );
    }
}
