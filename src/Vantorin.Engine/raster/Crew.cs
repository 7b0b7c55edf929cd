namespace Vantorin.Engine;

/// <summary>Threads that wait to share a piece of work with the one that hands it out, and allocate nothing to do so.</summary>
internal sealed class Crew : IDisposable
{
    private readonly Thread[] hands;
    // Each thread has a signal of its own, or a quick one could take a second part and leave another undone.
    private readonly SemaphoreSlim[] starts;
    private readonly CountdownEvent finished = new(0);
    private Action<int> work = static _ => { };
    private Exception? fault;
    private volatile bool ending;

    /// <param name="size">How many threads besides the one that calls <see cref="Share"/>.</param>
    public Crew(int size)
    {
        starts = [.. Enumerable.Range(0, size).Select(_ => new SemaphoreSlim(0))];
        hands = [.. Enumerable.Range(1, size).Select(part => new Thread(() => Work(part)) { IsBackground = true, Name = $"Crew {part}" })];
        foreach (var hand in hands)
            hand.Start();
    }

    /// <summary>Calls the work with every part from 0, which the calling thread does, to the size of the crew, and waits for all.</summary>
    public void Share(Action<int> work)
    {
        (this.work, fault) = (work, null);
        finished.Reset(hands.Length);
        foreach (var start in starts)
            start.Release();
        try
        {
            work(0);
        }
        finally
        {
            finished.Wait();
        }
        if (fault is { } failed)
            throw new InvalidOperationException("A part of the shared work failed.", failed);
    }

    public void Dispose()
    {
        ending = true;
        foreach (var start in starts)
            start.Release();
        foreach (var hand in hands)
            hand.Join();
        foreach (var start in starts)
            start.Dispose();
        finished.Dispose();
    }

    private void Work(int part)
    {
        while (true)
        {
            starts[part - 1].Wait();
            if (ending)
                return;
            try
            {
                work(part);
            }
            catch (Exception failed)
            {
                fault = failed;
            }
            finally
            {
                finished.Signal();
            }
        }
    }
}
