/*
 * Drives the tutorial as one cancellable run over a flat list of the steps of all configured
 * sections. Initialize starts the run unless the saved index is past the last step; RunOnboarding
 * waits for the world map, RunSteps picks the section, RunSection goes through its steps and
 * RunStep watches one of them frame by frame. The saved index is the progress that outlasts a run,
 * while setbacks and told steps are counted afresh in each. Highlights register here while on
 * show, and RunStep reads their number to see whether there is anything to press.
 */
using Harbourline.App.Configuration;
using Harbourline.App.Persistence;
using Harbourline.App.Ui;
using Harbourline.Progression.Tutorial.Highlights;
using Harbourline.Progression.Tutorial.Steps;
using Harbourline.Progression.Tutorial.Tags;

namespace Harbourline.Progression.Tutorial;

public interface IOnboardingService : IActiveHighlights
{
    /// <summary>Ends the tutorial for good.</summary>
    void CompleteOnboarding();

    /// <summary>Gives up the running step and goes on from another.</summary>
    void SetOnboardingStep(int stepIndex);
}

/// <summary>
/// Runs the tutorial's steps. It does not trust that the world is as the last step left it: it passes over what is done,
/// and when it cannot go on it returns to the last save point, as after a restart. A lesson that keeps failing is left out.
/// </summary>
public sealed class OnboardingService : IOnboardingService, IInitializable, IDisposable
{
    public const string SaveKey = "ONBOARDING_INDEX";

    /// <summary>
    /// A section that has failed three times is passed over on its next visit.
    /// </summary>
    private const int MostSetbacks = 3;

    // How long a step may have nothing to point at, in seconds. Windows take less than this to come and go.
    private const float Patience = 2;

    private readonly IOnboardingConfig _onboardingConfig;
    private readonly IDataSaver _dataSaver;
    private readonly OnboardingTags _tags;
    private readonly Stage _stage;
    private readonly List<OnboardingStep> _allOnboardingSteps = [];
    /// <summary>
    /// Runs parallel to the steps. With sections of 3 and 2 steps, indices 0 to 2 hold the first
    /// section and 3 to 4 the second, so the first one ends at LastIndexOf + 1 = 3.
    /// </summary>
    private readonly List<OnboardingSection> _sectionOfStep = [];
    private readonly List<OnboardingHighlightable> _activeHighlightables = [];
    private CancellationTokenSource? _cancellationTokenSource;

    public OnboardingService(IConfigProvider configs, IDataSaver dataSaver, OnboardingTags tags, Stage stage)
    {
        (_dataSaver, _tags, _stage) = (dataSaver, tags, stage);
        _onboardingConfig = configs.GetConfig<IOnboardingConfig>();
        foreach (var section in _onboardingConfig.Sections)
        {
            _allOnboardingSteps.AddRange(section.Steps.Select(step => step.CopyFor(tags)));
            _sectionOfStep.AddRange(section.Steps.Select(_ => section));
        }
    }

    public event Action<OnboardingHighlightable>? OnActiveHighlightableAdded;
    public event Action<OnboardingHighlightable>? OnActiveHighlightableRemoved;

    public IReadOnlyList<OnboardingHighlightable> ActiveHighlightables => _activeHighlightables;

    /// <summary>This game's own copies, into which the world map injects its services.</summary>
    public IReadOnlyList<OnboardingStep> Steps => _allOnboardingSteps;

    /// <summary>The index of the running step; null before and after the tutorial.</summary>
    public int? CurrentIndex { get; private set; }

    public string? CurrentSection => CurrentIndex is { } index ? _sectionOfStep[index].Name : null;

    public bool IsOver => StoredIndex >= Steps.Count;

    /// <summary>
    /// A position in the flat list, so inserting or removing steps shifts where existing saves
    /// resume. A negative value reads as 0.
    /// </summary>
    public int StoredIndex
    {
        get => Math.Max(_dataSaver.Load(SaveKey, 0), 0);
        set => _dataSaver.Save(SaveKey, value);
    }

    public void Initialize()
    {
        if (!IsOver)
            StartRun();
    }

    public void Dispose() => CancelRun();

    public void AddActiveHighlightable(OnboardingHighlightable highlightable)
    {
        _activeHighlightables.Add(highlightable);
        OnActiveHighlightableAdded?.Invoke(highlightable);
    }

    /// <summary>
    /// A highlight that is blocked while its tag is on calls this every frame, listed or not, so
    /// the event is raised only for a real removal.
    /// </summary>
    public void RemoveActiveHighlightable(OnboardingHighlightable highlightable)
    {
        if (_activeHighlightables.Remove(highlightable))
            OnActiveHighlightableRemoved?.Invoke(highlightable);
    }

    public void CompleteOnboarding()
    {
        StoredIndex = Steps.Count;
        CancelRun();
    }

    public void SetOnboardingStep(int stepIndex)
    {
        // Saved before the restart, because the new run takes its starting place from here.
        StoredIndex = stepIndex;
        CancelRun();
        StartRun();
    }

    private void StartRun()
    {
        _cancellationTokenSource = new CancellationTokenSource();
        RunOnboarding(_cancellationTokenSource.Token).Forget(_stage.Log);
    }

    private void CancelRun()
    {
        // Cancelled before it is disposed, so that the running step's wait ends and its finally
        // block switches its tags off.
        _cancellationTokenSource?.Cancel();
        _cancellationTokenSource?.Dispose();
        _cancellationTokenSource = null;
        EndRun();
    }

    private void EndRun()
    {
        CurrentIndex = null;
        SwitchStandingTags(false);
    }

    private void SwitchStandingTags(bool isActive)
    {
        foreach (var tag in _onboardingConfig.StandingTags)
            _tags[tag].IsActive = isActive;
    }

    private async Flow RunOnboarding(CancellationToken token)
    {
        // Read before the wait, since afterwards the map is loaded in either case. A run restarted
        // with the map already up skips the resume delay.
        var isStartingUp = !_stage.Scenes.IsLoaded(SceneNames.WorldMap);
        while (!_stage.Scenes.IsLoaded(SceneNames.WorldMap))
            await _stage.Clock.Delay(1, token);

        // Until trucks and transfers have resumed, the world does not show how far the player has come.
        if (isStartingUp && StoredIndex > 0)
            await _stage.Clock.Delay(RunningWork.ResumeDelay + 0.1f, token);

        SwitchStandingTags(true);
        await RunSteps(_stage.Scenes.Find(SceneNames.WorldMap)!.Context.Resolve<OnboardingFacts>(), token);
        StoredIndex = Steps.Count;
        EndRun();
    }

    private async Flow RunSteps(OnboardingFacts facts, CancellationToken token)
    {
        var setbacks = _onboardingConfig.Sections.ToDictionary(section => section, _ => 0);
        var spent = new HashSet<OnboardingStep>();
        for (var index = StoredIndex; index < Steps.Count;)
        {
            var section = _sectionOfStep[index];
            var end = _sectionOfStep.LastIndexOf(section) + 1;
            if (facts.Holds(section.Goal) || setbacks[section] >= MostSetbacks || await RunSection(section, index, end))
            {
                index = end;
            }
            else
            {
                setbacks[section]++;
                // The save point may lie in an earlier section, which is then visited again and
                // passed over at once if its goal holds.
                index = StoredIndex;
            }
        }

        async Flow<bool> RunSection(OnboardingSection section, int first, int end)
        {
            if (section.Requires is not null && !facts.Holds(section.Requires))
                return false;

            for (var index = first; index < end && !facts.Holds(section.Goal); index++)
            {
                var step = Steps[index];
                if (!spent.Contains(step) && !IsDone(step, section, facts) && !await RunStep(index, facts, token))
                    return false;

                if (step.IsTold)
                    spent.Add(step);
                // A step that was passed over gets here too, so its save point still counts.
                if (step.SaveProgressOnComplete)
                    StoredIndex = index + 1;
            }

            // Running out of steps is not yet success: a goal that still does not hold makes this
            // a setback.
            return section.Goal is null || facts.Holds(section.Goal);
        }
    }

    private static bool IsDone(OnboardingStep step, OnboardingSection section, OnboardingFacts facts) =>
        facts.Holds(step.DoneWhen) || facts.Holds(section.Goal);

    /// <returns>False when the step was given up, because there was nothing to press.</returns>
    private async Flow<bool> RunStep(int index, OnboardingFacts facts, CancellationToken token)
    {
        var (step, section) = (Steps[index], _sectionOfStep[index]);
        CurrentIndex = index;
        _stage.Log.Warning($"Current onboarding index: {index}/{Steps.Count}: {step.GetType().Name}");

        // Linked, so that giving up one step leaves the run alive, while cancelling the run still
        // ends the step.
        using var stepSource = CancellationTokenSource.CreateLinkedTokenSource(token);
        var run = step.Run(stepSource.Token);
        for (var idle = 0f; !run.IsCompleted;)
        {
            var isDone = !step.IsTold && IsDone(step, section, facts);
            if (isDone || idle > Patience)
            {
                stepSource.Cancel();
                return isDone;
            }

            await _stage.Clock.NextFrame(token);
            var hasNothingToPress = step.WaitsForPress && _activeHighlightables.Count == 0 && !facts.IsScreenBusy;
            // One frame with a highlight or a busy screen starts the count again. With idle frames
            // of 0.5 s it stands at 2.0 after the fourth, which is not over the limit, and at 2.5
            // after the fifth, when the step is given up.
            idle = hasNothingToPress ? idle + _stage.Clock.DeltaTime : 0;
        }

        // The step has ended by now; awaiting it passes on an exception it may have ended with.
        await run;
        return true;
    }
}
