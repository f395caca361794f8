using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Vantor.Engine;

/// <summary>Short messages for the player, such as trouble with the save, waiting to be shown. Any thread may post one.</summary>
public sealed class Notices
{
    private readonly ConcurrentQueue<string> waiting = [];

    public event Action<string>? Posted;

    public IReadOnlyCollection<string> Waiting => waiting;

    public void Post(string text)
    {
        if (waiting.Contains(text)) return;
        waiting.Enqueue(text);
        Posted?.Invoke(text);
    }

    public bool TryTake([NotNullWhen(true)] out string? text) => waiting.TryDequeue(out text);
}
