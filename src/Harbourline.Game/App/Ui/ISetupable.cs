namespace Harbourline.App.Ui;

/// <summary>A view that is filled from a model.</summary>
public interface ISetupable<in T>
{
    void Setup(T model);
}
