using Harbourline.App.Configuration;

namespace Harbourline.Presentation.Transitions;

/// <summary>Darkens the screen while the harbour comes and goes. Nothing behind it can be tapped meanwhile.</summary>
public sealed class SettlementDetailView(Widget screenFader) : Component
{
    private CameraSettlementTransition _transition = null!;
    private ISettlementDetailTransitionConfig _config = null!;
    private Sequence? _sequence;

    public void Construct(CameraSettlementTransition transition, IConfigProvider configs)
    {
        (_transition, _config) = (transition, configs.GetConfig<ISettlementDetailTransitionConfig>());
        transition.OnTransitionOutOfSettlementDetail += FadeOutOfPort;
    }

    protected override void Start() => _sequence = Play(new Sequence()
        .AppendInterval(_config.ZoomInFadeDelay)
        .Append(screenFader.FadeTo(1, _config.ZoomInFadeDuration))
        .AppendInterval(_config.PortInFadeDelay)
        .Append(screenFader.FadeTo(0, _config.PortInFadeDuration))
        .AppendCallback(() => screenFader.Active = false));

    protected override void OnDestroy() => _transition.OnTransitionOutOfSettlementDetail -= FadeOutOfPort;

    // It stays in the way until its scene is unloaded, when the camera is back over the map.
    private void FadeOutOfPort()
    {
        _sequence?.Kill();
        screenFader.Active = true;
        _sequence = Play(new Sequence()
            .Append(screenFader.FadeTo(1, _config.PortOutFadeDuration))
            .AppendInterval(_config.PortOutFadeDelay)
            .Append(screenFader.FadeTo(0, _config.ZoomOutFadeDuration)));
    }
}
