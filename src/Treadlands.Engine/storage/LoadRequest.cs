namespace Treadlands.Engine;

/// <summary>A load in the background, polled from the main thread.</summary>
public sealed class LoadRequest<T> where T : class
{
    private volatile bool done;

    internal LoadRequest(Func<T?> load) => Background.run(() =>
    {
        try
        {
            result = load();
        }
        finally
        {
            done = true;
        }
    });

    public bool isDone => done;

    /// <summary>Once done: the asset, or null when there is none.</summary>
    public T? result { get; private set; }
}
