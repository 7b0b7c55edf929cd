/*
 * Holds a stage's routines in one list: Start runs the first step at once, and Advance resumes the
 * rest once a frame. Ending a routine only marks and disposes it; entries leave the list after the
 * walk in Advance, so indexes stay valid while steps start or stop others.
 */
namespace Vantorin.Engine;

/// <summary>All routines of a stage, resumed in the order in which they were started.</summary>
internal sealed class Routines(Stage stage)
{
    private readonly List<Routine> running = [];

    public void Start(Component owner, ReadOnlyMemory<char> name, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, name, steps.GetEnumerator());
        // Listed before its first step, so that this step can already stop it by name.
        running.Add(routine);
        stage.Guard(routine, stage.FrameCount, static (routine, frame) => routine.Step(frame));
    }

    public bool IsRunning(Component owner, string name)
    {
        foreach (var routine in running)
        {
            // Routines of a destroyed owner linger until the frame's clean-up, but do not count as
            // running.
            if (routine.Is(owner, name))
                return owner.Exists();
        }
        return false;
    }

    public void Stop(Component owner, ReadOnlySpan<char> name)
    {
        // The count is taken beforehand, so routines started while others wind up are spared.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].Is(owner, name))
                End(running[i]);
        }
    }

    public void StopAll(Component owner)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].Owner == owner && !running[i].IsOver)
                End(running[i]);
        }
    }

    public void Advance()
    {
        // Reaches routines started during this pass too, but they have already stepped in this
        // frame and return at once.
        for (var i = 0; i < running.Count; i++)
        {
            if (!running[i].IsOver && stage.IsDue(running[i].Owner))
                stage.Guard(running[i], stage.FrameCount, static (routine, frame) => routine.Advance(frame));
        }
        running.RemoveAll(static routine => routine.IsOver);
    }

    private void End(Routine routine) => stage.Guard(routine, static routine => routine.End());
}
