namespace Chorecraft.Desktop.Platform;

/// <summary>
/// Work of the start on a thread of its own. The thread pool's own start costs the main thread a few
/// milliseconds before the window opens; it is left to a worker's first task instead.
/// </summary>
internal static class StartThread
{
    public static Task<T> Run<T>(string name, Func<T> work)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        var thread = new Thread(() =>
        {
            try
            {
                done.SetResult(work());
            }
            catch (Exception ex)
            {
                done.SetException(ex);
            }
        })
        { IsBackground = true, Name = name };
        thread.Start();
        return done.Task;
    }
}
