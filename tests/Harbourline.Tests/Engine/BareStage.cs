using Harbourline.Engine.Input;

namespace Harbourline.Tests.Engine;

/// <summary>The engine without the game, on a screen whose pixels are canvas units.</summary>
internal sealed class BareStage : IDisposable
{
    public BareStage(params SceneDefinition[] scenes) : this(new Bindings(), scenes)
    {
    }

    public BareStage(Bindings bindings, params SceneDefinition[] scenes)
    {
        Stage = new Stage(Host.Machine);
        Stage.Scenes.StartApplication([new("Bare", null, _ => new Node()), .. scenes], bindings);
        Stage.Scenes.Load("Bare");
        Step();
    }

    public HeadlessHost Host { get; } = new(new HeadlessOptions { ScreenSize = Canvas.ReferenceSize });
    public Stage Stage { get; }

    public T Add<T>(T node) where T : Node => Stage.Scenes.Find("Bare")!.Root.Add(node);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Stage.Step(HeadlessGame.FrameTime);
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / HeadlessGame.FrameTime));

    /// <summary>All in one frame's queue, and then as many frames as it takes to hear them.</summary>
    public void Send(params InputEvent[] events)
    {
        foreach (var input in events)
            Host.Device.Events.Enqueue(input);
        while (Host.Device.Events.Count > 0)
            Step();
    }

    public void Tap(Vector2 point) => Send(InputEvent.Press(point), InputEvent.Release(point));

    public void Dispose() => Stage.Dispose();
}
