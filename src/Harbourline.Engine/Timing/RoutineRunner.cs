namespace Harbourline.Engine.Timing;

internal sealed class RoutineRunner(Clock clock, Log log)
{
    private readonly List<Routine> _routines = [];

    /// <summary>Runs the routine up to its first wait at once.</summary>
    public void Start(Routine routine)
    {
        routine.Advance(clock, log);
        _routines.Add(routine);
    }

    public void Update()
    {
        for (var i = 0; i < _routines.Count; i++)
            _routines[i].Advance(clock, log);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
