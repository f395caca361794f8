using System.Runtime.ExceptionServices;

namespace Vantor.Desktop;

/// <summary>A job that is done again and again on a thread of its own, since the pool may be busy making meshes.</summary>
internal sealed class Errand
{
    private readonly SemaphoreSlim asked = new(0), done = new(0);
    private ExceptionDispatchInfo? failure;

    public Errand(string name, Action job) => new Thread(() => Serve(job)) { Name = name, IsBackground = true }.Start();

    public void Start() => asked.Release();

    /// <summary>Call once after each start. It throws whatever the job threw.</summary>
    public void Wait()
    {
        done.Wait();
        Interlocked.Exchange(ref failure, null)?.Throw();
    }

    private void Serve(Action job)
    {
        while (true)
        {
            asked.Wait();
            try
            {
                job();
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
            done.Release();
        }
    }
}
