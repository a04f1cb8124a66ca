namespace Harbourline.Engine.Scenes;

/// <summary>
/// Loads scenes by name, side by side, and unloads them. Requests are carried out in the order they were made.
/// </summary>
public sealed class SceneManager(Stage stage) : IDisposable
{
    // A scene cannot tell how far its preparation is, so its progress creeps toward ready at this rate a second.
    private const float CreepRate = 1.5f;

    // Short of ready, which a long creep would otherwise reach by rounding while the preparation still runs.
    private const float CreepLimit = SceneOperation.ReadyProgress - 0.01f;

    private readonly Dictionary<string, SceneDefinition> _definitions = [];
    private readonly List<Scene> _loaded = [];
    private readonly List<SceneOperation> _operations = [];
    private ServiceContext? _applicationContext;

    /// <summary>
    /// Raised for a scene that has been built, before it is injected: the last moment to add to it from outside.
    /// </summary>
    public event Action<Scene>? SceneBuilt;

    /// <summary>The same moment for a tree that is added to a scene later, such as an item of a list.</summary>
    public event Action<Scene, Node>? NodeEntering;

    public ServiceContext ApplicationContext =>
        _applicationContext ?? throw new InvalidOperationException("The application has not been started");

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<Scene> Loaded => _loaded;

    /// <summary>True while a load or unload is waiting to be carried out.</summary>
    public bool IsBusy => _operations.Count > 0;

    /// <summary>Builds the application's context, which also holds the stage and all its parts.</summary>
    public void StartApplication(IEnumerable<SceneDefinition> scenes, Bindings bindings)
    {
        foreach (var scene in scenes)
            _definitions.Add(scene.Name, scene);

        var machine = stage.Machine;
        bindings.BindValue(stage).BindValue(this).BindValue(stage.Log).BindValue(stage.Clock).BindValue(stage.Signals)
            .BindValue(stage.Random).BindValue(stage.Input).BindValue(stage.Tweens).BindValue(stage.Ui).BindValue(stage.Screen)
            .BindValue(stage.Content).BindValue(machine.Application).BindValue(machine.Audio).BindValue(machine.Vibrator)
            .BindValue(machine.Store);

        _applicationContext = new ServiceContext(null, bindings, stage.Log);
        _applicationContext.CreateServices();
        _applicationContext.Initialize();
    }

    /// <summary>Loads one more copy of a scene, on top of those that are loaded.</summary>
    public SceneOperation Load(string name)
    {
        var definition = DefinitionOf(name);
        return Enqueue(new SceneOperation(definition, isLoad: true) { Preparation = Prepare(definition) });
    }

    /// <summary>
    /// Unloads the newest copy of a scene, after the scenes that nest in it. With none loaded, it does nothing.
    /// </summary>
    public SceneOperation Unload(string name) => Enqueue(new SceneOperation(DefinitionOf(name), isLoad: false));

    public bool IsLoaded(string name) => Find(name) is not null;

    public bool IsLoading(string name) => _operations.Exists(operation => operation.IsLoad && operation.Definition.Name == name);

    /// <summary>The newest loaded copy of a scene.</summary>
    public Scene? Find(string name)
    {
        for (var i = _loaded.Count - 1; i >= 0; i--)
        {
            if (_loaded[i].Name == name)
                return _loaded[i];
        }

        return null;
    }

    public void Dispose()
    {
        while (_loaded.Count > 0)
            UnloadNow(_loaded[^1]);
        _applicationContext?.Dispose();
        _operations.Clear();
    }

    internal void AnnounceEntry(Scene scene, Node node) => NodeEntering?.Invoke(scene, node);

    internal void AdvanceOperations()
    {
        if (!IsBusy)
            return;

        foreach (var operation in _operations.ToArray())
        {
            if (!operation.Preparation.IsCompleted)
                operation.Progress += (CreepLimit - operation.Progress) * CreepRate * stage.Clock.DeltaTime;
            else if (operation.AllowActivation
                && _operations.Find(other => other.Definition == operation.Definition) == operation)
                CarryOut(operation);
            else
                operation.Progress = SceneOperation.ReadyProgress;
        }
    }

    internal void Tick()
    {
        _applicationContext?.Tick();
        foreach (var scene in _loaded)
            scene.Context.Tick();
    }

    private SceneDefinition DefinitionOf(string name) =>
        _definitions.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene named {name}");

    private Task Prepare(SceneDefinition definition)
    {
        if (definition.Prepare is not { } prepare)
            return Task.CompletedTask;

        var task = new Task(() => prepare(stage.Content));
        if (stage.Machine.LoadsInBackground)
            task.Start();
        else
            task.RunSynchronously();
        return task;
    }

    private SceneOperation Enqueue(SceneOperation operation)
    {
        _operations.Add(operation);
        return operation;
    }

    private void CarryOut(SceneOperation operation)
    {
        _operations.Remove(operation);
        var succeeded = true;
        try
        {
            operation.Preparation.GetAwaiter().GetResult();
            if (operation.IsLoad)
                LoadNow(operation.Definition);
            else if (Find(operation.Definition.Name) is { } scene)
                UnloadNow(scene);
        }
        catch (Exception exception)
        {
            succeeded = false;
            stage.Log.Error(exception);
        }

        operation.Finish(succeeded);
    }

    private void LoadNow(SceneDefinition definition)
    {
        var parent = definition.Parent is not { } parentName
            ? null
            : Find(parentName) ?? throw new InvalidOperationException($"{definition.Name} needs the scene {parentName}");

        var scene = new Scene(stage, definition, parent);
        SceneBuilt?.Invoke(scene);
        _loaded.Add(scene);
        scene.Activate();
    }

    private void UnloadNow(Scene scene)
    {
        while (_loaded.FindLast(other => other.Parent == scene) is { } nested)
            UnloadNow(nested);
        _loaded.Remove(scene);
        scene.Unload();
    }
}
