namespace Harbourline.Engine.Scenes;

/// <summary>A bound service that is called once, when its whole context has been built and injected.</summary>
public interface IInitializable
{
    void Initialize();
}

/// <summary>A bound service that is called every frame, before the components update.</summary>
public interface ITickable
{
    void Tick();
}
