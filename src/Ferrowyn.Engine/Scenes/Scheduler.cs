/*
 * Keeps components' routines and delayed calls in two static lists. Update makes the due calls
 * first, then resumes routines, then drops those that have ended. Clear empties both lists when a
 * scene unloads.
 */
namespace Ferrowyn.Engine.Scenes;

/// <summary>Resumes routines and makes delayed calls, each in the order in which they were asked for.</summary>
internal static class Scheduler
{
    private static readonly List<Routine> Routines = [];
    private static readonly List<DelayedCall> Calls = [];

    public static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        Routines.Add(routine);
        // The first step runs before the caller gets the routine; listing it beforehand keeps it
        // ahead of routines that this step starts.
        routine.Step();
        return routine;
    }

    public static void Delay(Component owner, float seconds, Action call) =>
        Calls.Add(new DelayedCall(owner, owner.DelayEpoch, Time.Elapsed + seconds, call));

    public static void Update()
    {
        MakeDueCalls();
        for (var i = 0; i < Routines.Count; i++)
        {
            Routines[i].ResumeIfDue();
        }

        Routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public static void Clear()
    {
        Routines.Clear();
        Calls.Clear();
    }

    private static void MakeDueCalls()
    {
        // Calls asked for by these calls wait for the next frame.
        for (int i = 0, left = Calls.Count; left > 0; left--)
        {
            var call = Calls[i];
            if (!Time.HasReached(call.Due))
            {
                i++;
                continue;
            }

            // Removal shifts the next call into slot i, so i stays put.
            Calls.RemoveAt(i);
            // A call asked for at epoch 2 is dropped once its owner's epoch is 3.
            if (call.Epoch == call.Owner.DelayEpoch && call.Owner.IsAlive())
            {
                Log.Guard(call.Action);
            }
        }
    }

    private readonly record struct DelayedCall(Component Owner, int Epoch, double Due, Action Action);
}
