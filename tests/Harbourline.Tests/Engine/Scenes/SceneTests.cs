/*
 * Checks how scenes, services and components start, run and end. Most tests build a BareStage and
 * step it by hand, so that loads and updates happen only when the test asks. Services and
 * components write what happens to them into a shared list, and AssertStory compares that list
 * with the expected order and empties it for the next stretch. A load that is asked for takes
 * effect in a later step, not at once.
 */
namespace Harbourline.Tests.Engine.Scenes;

public class SceneTests
{
    private readonly List<string> _story = [];

    [Fact]
    public void A_scene_is_not_ready_while_it_is_being_prepared_however_long_that_takes()
    {
        var prepared = new TaskCompletionSource();
        // Preparing has to happen in the background here, because it blocks until the test
        // releases it and would otherwise hold up the frames.
        using var stage = new Stage(new HeadlessHost(new HeadlessOptions()).Machine with { LoadsInBackground = true });
        stage.Scenes.StartApplication([new("Slow", null, _ => new Node()) { Prepare = _ => prepared.Task.Wait() }], new());
        var load = stage.Scenes.Load("Slow");

        for (var frame = 0; frame < 200; frame++)
            stage.Step(1);
        var progress = load.Progress;
        // Released before the assertion, so that a failure does not leave the load blocked.
        prepared.SetResult();

        // The start sequence goes on as soon as the average of its loads is ready.
        Assert.InRange(progress, 0.5f, SceneOperation.ReadyProgress - 0.001f);
    }

    [Fact]
    public void A_scene_lives_and_ends_in_order_and_takes_its_nested_scenes_with_it()
    {
        using var bare = new BareStage(
            new Bindings().BindValue(_story),
            new("Outer", null, scene =>
            {
                // Early is bound last but has the lower order, so it must be initialised first.
                scene.Bindings.Bind<Ordinary>().Bind<Early>(initializeOrder: -1);
                return new Node().With(new Probe("outer"));
            }),
            new("Inner", "Outer", _ => new Node().With(new Probe("inner"))));

        bare.Stage.Scenes.Load("Outer");
        bare.Step();
        AssertStory("outer construct", "Early initialise", "Ordinary initialise", "outer enable", "outer start", "outer update");

        bare.Stage.Scenes.Load("Inner");
        // Both requests wait for the same step. Inner is therefore loaded and at once taken down
        // with Outer: it is enabled but never started or updated, and it ends before the scene
        // around it. The services go last, in the order in which they were initialised.
        bare.Stage.Scenes.Unload("Outer");
        bare.Step();
        AssertStory(
            "inner construct", "inner enable", "inner disable", "inner destroy", "outer disable", "outer destroy",
            "Early dispose", "Ordinary dispose");
    }

    [Fact]
    public void Held_back_loads_get_ready_side_by_side_and_activate_in_one_frame()
    {
        using var bare = new BareStage(new SceneDefinition("A", null, _ => new Node()), new("B", "A", _ => new Node()));
        SceneOperation[] loads = [bare.Stage.Scenes.Load("A"), bare.Stage.Scenes.Load("B")];
        // Set before the first step, since a load that is ready would otherwise activate by
        // itself.
        Array.ForEach(loads, load => load.AllowActivation = false);

        bare.Step(3);
        // Both are ready but held back, even B, whose outer scene is not active yet.
        Assert.All(loads, load => Assert.Equal((0.9f, false), (load.Progress, load.IsDone)));

        Array.ForEach(loads, load => load.AllowActivation = true);
        bare.Step();
        Assert.True(bare.Stage.Scenes.IsLoaded("B"));
    }

    [Fact]
    public void A_service_that_is_made_on_first_use_waits_for_it_and_then_lives_as_a_service()
    {
        // Not in a using statement, because disposing of the stage is part of the story that is
        // checked.
        var bare = new BareStage(new Bindings().BindLazy(() =>
        {
            _story.Add("made");
            return new Ordinary(_story);
        }));
        // The stage has already started and run a frame, and neither made the service.
        Assert.Empty(_story);

        var context = bare.Stage.Scenes.ApplicationContext;
        // Asking by interface and asking by class must give one object, and the story shows that
        // it is made and initialised only once.
        Assert.Same(context.Resolve<IInitializable>(), context.Resolve<Ordinary>());
        bare.Dispose();

        AssertStory("made", "Ordinary initialise", "Ordinary dispose");
    }

    [Fact]
    public async Task The_containers_rehearsal_runs_on_a_thread_of_its_own() => await Task.Run(ServiceContext.Rehearse);

    [Fact]
    public void A_failing_component_is_logged_and_the_frame_goes_on()
    {
        using var bare = new BareStage(new Bindings().BindValue(_story).Bind<Ordinary>());
        // The failing component comes first, so the update of the probe shows that the rest of the
        // node still ran.
        bare.Add(new Node().With(new Failing(), new Probe("next")));

        bare.Step();

        Assert.Single(bare.Host.Errors);
        Assert.Contains("next update", _story);
    }

    [Fact]
    public void A_components_routines_flows_tweens_and_handlers_end_with_it()
    {
        using var bare = new BareStage();
        bare.Stage.Signals.Declare<int>();
        var node = bare.Add(new Node().With(new Busy(_story)));
        bare.Run(0.5f);
        bare.Stage.Signals.Fire(1);
        // How often and in which order they ran does not matter here, only that all four did.
        Assert.Equal(["flow", "routine", "signal", "tween"], _story.Distinct().Order());

        node.Destroy();
        // Emptied after the node is destroyed, so that a new entry could only come from something
        // that outlived it.
        _story.Clear();
        bare.Run(0.5f);
        bare.Stage.Signals.Fire(1);

        Assert.Empty(_story);
        Assert.Empty(bare.Host.Errors);
    }

    [Fact]
    public void A_reparented_node_stays_where_it_is_in_the_world()
    {
        // The node is (4, 1, 0) away from its new parent. Undoing the quarter turn makes that (0,
        // 1, 4), and undoing the scale of 2 gives (0, 0.5, 2).
        var turned = new Node { LocalPosition = new(5, 0, 0), LocalRotation = Rotations.Euler(0, 90), LocalScale = new(2) };
        var node = new Node { LocalPosition = new(9, 1, 0) };

        node.Reparent(turned);

        Assert.True(Vector3.Distance(new(0, 0.5f, 2), node.LocalPosition) < 1e-5f);
        Assert.True(Vector3.Distance(Vector3.UnitZ, node.Forward) < 1e-5f);
    }

    private void AssertStory(params string[] expected)
    {
        Assert.Equal(expected, _story);
        _story.Clear();
    }

    /// <summary>
    /// Writes the name of its actual type, so that Early can be told apart without code of its own.
    /// </summary>
    private class Ordinary(List<string> story) : IInitializable, IDisposable
    {
        public List<string> Story => story;

        public void Initialize() => story.Add($"{GetType().Name} initialise");

        public void Dispose() => story.Add($"{GetType().Name} dispose");
    }

    private sealed class Early(List<string> story) : Ordinary(story);

    private sealed class Probe(string name) : Component
    {
        private List<string> _story = null!;

        /// <summary>
        /// Has to run before the other methods, because it sets the list that they write to.
        /// </summary>
        public void Construct(Ordinary service) => (_story = service.Story).Add($"{name} construct");

        protected override void OnEnable() => _story.Add($"{name} enable");

        protected override void Start() => _story.Add($"{name} start");

        protected override void Update() => _story.Add($"{name} update");

        protected override void OnDisable() => _story.Add($"{name} disable");

        protected override void OnDestroy() => _story.Add($"{name} destroy");
    }

    private sealed class Failing : Component
    {
        protected override void Update() => throw new InvalidOperationException();
    }

    /// <summary>
    /// Starts one of each thing that a component can leave running. None of them ends by itself, so
    /// only destroying the component can stop them.
    /// </summary>
    private sealed class Busy(List<string> story) : Component
    {
        protected override void Start()
        {
            StartRoutine(Routine());
            Run(Loop());
            Play(Tweens.Number(0, 1, 1, _ => story.Add("tween")).Looping());
            Listen<int>(_ => story.Add("signal"));
        }

        private IEnumerable<Wait> Routine()
        {
            // The entry is written after each wait, so the first one comes only after a tenth of a
            // second.
            for (; ; story.Add("routine"))
                yield return Wait.Seconds(0.1f);
        }

        private async Flow Loop()
        {
            for (; ; story.Add("flow"))
                await Delay(0.1f);
        }
    }
}
