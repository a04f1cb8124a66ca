using Harbourline.App.Persistence;

namespace Harbourline.Progression.Tutorial;

public interface IOnboardingService
{
    /// <summary>Ends the tutorial for good.</summary>
    void CompleteOnboarding();

    /// <summary>Gives up the running step and goes on from another.</summary>
    void SetOnboardingStep(int stepIndex);
}

public sealed class OnboardingService(IDataSaver dataSaver) : IOnboardingService
{
    private const string SaveKey = "ONBOARDING_INDEX";

    public void CompleteOnboarding() => dataSaver.Save(SaveKey, 0);

    public void SetOnboardingStep(int stepIndex) => dataSaver.Save(SaveKey, stepIndex);
}
