/*
 * Drives an iterator by hand: each move runs the owner's code to its next yield, and the wait
 * yielded there decides when the following move may come.
 */
namespace Ferrowyn.Engine.Scenes;

/// <summary>A running sequence of steps and waits, owned by a component.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int epoch;
    private double resumeAt;
    private long steppedFrame;
    private bool ended;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        // StopRoutines, which Refresh also calls while the entity is inactive, raises the owner's
        // count, so a routine holding the older number stops running.
        epoch = owner.RoutineEpoch;
        ended = !owner.Entity.IsActive;
    }

    public bool IsRunning => !ended && epoch == owner.RoutineEpoch;

    public void Stop() => ended = true;

    internal void Step() => Run(static self => self.MoveNext());

    internal void ResumeIfDue()
    {
        // Even a wait of zero seconds lasts until a later frame, because the frame of the last
        // move is refused.
        if (steppedFrame != Time.Frame && Time.HasReached(resumeAt))
        {
            Run(static self =>
            {
                if (self.steps.Current.Condition?.Invoke() ?? true)
                {
                    self.MoveNext();
                }
            });
        }
    }

    private void Run(Action<Routine> action)
    {
        // An exception from a step or a condition is logged and ends the routine.
        if (IsRunning && !Log.Guard(this, action))
        {
            Stop();
        }
    }

    private void MoveNext()
    {
        steppedFrame = Time.Frame;
        if (steps.MoveNext())
        {
            resumeAt = Time.Elapsed + steps.Current.Duration;
        }
        else
        {
            Stop();
        }
    }
}
