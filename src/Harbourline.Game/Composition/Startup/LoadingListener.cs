using Harbourline.App.Localisation;
using Harbourline.App.Ui.Texts;

namespace Harbourline.Composition.Startup;

/// <summary>The title screen with its loading bar. It catches the pointer for as long as it is there.</summary>
/// <param name="progress">The ship, the bar and its caption, which stay out of sight behind the first-run gates.</param>
public sealed class LoadingListener(Widget loadingScreen, Image logo, Widget progress, Graphic loadingBar, Label text)
    : Component
{
    private const string LoadingText = "LOADING";
    private const float StepWaitingTime = 0.2f;

    // Outlasts the second after which the world's running work resumes, so the player cannot act before that.
    private const float AddedLoadingTime = 1.3f;
    private const float WithEachStep = (1 - SceneOperation.ReadyProgress) / (AddedLoadingTime / StepWaitingTime);

    private ILocalisationService _localisation = null!;
    private string _dots = "";

    public bool IsShowing => loadingScreen.Active;

    public void Construct(ILocalisationService localisation) => _localisation = localisation;

    public void AdjustSlider(float value)
    {
        if (!progress.Active)
            Play(progress.Faded(0).FadeTo(1, StepWaitingTime));
        (progress.Active, loadingBar.FillAmount) = (true, value);
    }

    public void Unload()
    {
        AdjustSlider(SceneOperation.ReadyProgress);
        StartRoutine(EndLoadingScreen());
    }

    protected override void OnEnable() => _localisation.LanguageUpdated += Show;

    protected override void Start() => StartRoutine(Dots());

    protected override void OnDisable() => _localisation.LanguageUpdated -= Show;

    private void Show()
    {
        logo.Sprite = _localisation.GetCurrentLanguage() == Language.Arabic ? "title/logo-arabic" : "title/logo";
        text.SetText(_localisation, _localisation.Get(LoadingText, _dots));
    }

    private IEnumerable<Wait> Dots()
    {
        while (true)
        {
            Show();
            yield return Wait.Seconds(0.5f);
            _dots = _dots.Length == 3 ? "" : _dots + ".";
        }
    }

    private IEnumerable<Wait> EndLoadingScreen()
    {
        while (loadingBar.FillAmount < 1)
        {
            loadingBar.FillAmount += WithEachStep;
            if (loadingBar.FillAmount >= 1)
                Play(loadingScreen.FadeTo(0, StepWaitingTime).Eased(Ease.Linear));
            yield return Wait.Seconds(StepWaitingTime);
        }

        loadingScreen.Active = false;
    }
}
