using Harbourline.App.Localisation;
using Harbourline.App.Persistence;
using Harbourline.App.Services;
using Harbourline.App.Services.Audio;
using Harbourline.App.Services.Haptics;

namespace Harbourline.Composition;

/// <summary>The services that live as long as the application.</summary>
internal static class ProjectContextInstaller
{
    public static Bindings Install(Stage stage)
    {
        SignalCatalogue.Declare(stage.Signals);

        var bindings = new Bindings();
        bindings.BindInstance(ConfigCatalogue.Load(stage.Content));
        bindings.Bind<PrefsService>();
        bindings.Bind<DataSaver>();
        bindings.Bind<LocalisationService>();
        bindings.Bind<HapticsService>();
        bindings.Bind<AudioService>();
        bindings.Bind<PlayerProfileService>();
        return bindings;
    }
}
