using System.Diagnostics.CodeAnalysis;

namespace Vantorin.Engine;

/// <summary>Reads work that a routine has waited for, and never blocks the frame.</summary>
public static class TaskOutcome
{
    extension<T>(Task<T> task)
    {
        /// <summary>
        /// The result of a task that has ended, read after <c>yield return Wait.For(task)</c>. Reading it any sooner is refused, since the
        /// frame would stall until the task ended.
        /// </summary>
        /// <exception cref="InvalidOperationException">The task is still running.</exception>
        public T Outcome
        {
            [SuppressMessage("ApiDesign", "RS0030", Justification = "The task has ended, so nothing blocks.")]
            get => task.IsCompleted
                ? task.GetAwaiter().GetResult()
                : throw new InvalidOperationException("The task is still running: wait for it first.");
        }
    }
}
