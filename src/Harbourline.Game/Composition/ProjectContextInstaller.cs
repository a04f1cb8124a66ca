/*
 * Declares the signals on the stage's bus, then fills a single set of bindings with the
 * application's services and returns it. Scenes draw on these: the layouts resolve the kit, and
 * the world map resolves the onboarding service. Lazy entries are made when something first asks
 * for them.
 */
using Harbourline.App.Localisation;
using Harbourline.App.Persistence;
using Harbourline.App.Services;
using Harbourline.App.Services.Audio;
using Harbourline.App.Services.Haptics;
using Harbourline.App.Ui;
using Harbourline.App.Ui.Theming;
using Harbourline.App.Ui.Windows;
using Harbourline.Economy.Buffs;
using Harbourline.Economy.Levels;
using Harbourline.Economy.Wallet;
using Harbourline.Logistics.Deliveries;
using Harbourline.Progression.Dialogues;
using Harbourline.Progression.Quests;
using Harbourline.Progression.Tutorial;
using Harbourline.Progression.Tutorial.Tags;

namespace Harbourline.Composition;

/// <summary>The services that live as long as the application.</summary>
internal static class ProjectContextInstaller
{
    public static Bindings Install(Stage stage)
    {
        // Comes before the bindings, so that the signals are declared by the time a service can
        // subscribe to one or fire it.
        SignalCatalogue.Declare(stage.Signals);

        var bindings = new Bindings();
        bindings.BindLazy<QuestFactory>();
        bindings.Bind<UiManager>();
        // The head start may still be reading it, so the first service to ask for it waits, and not the container.
        bindings.BindLazy(() => ConfigCatalogue.Load(stage.Content).LoggingTo(stage.Log));
        bindings.Bind<PrefsService>();
        bindings.Bind<DataSaver>();
        bindings.Bind<LocalisationService>();
        bindings.Bind<PlayerInventory>();
        bindings.Bind<BuffService>();
        bindings.Bind<PlayerProgressionService>();
        bindings.Bind<TaskPopupRequest>();
        bindings.Bind<QuestsService>();
        bindings.Bind<HapticsService>();
        bindings.Bind<DialogueService>();
        bindings.Bind<OnboardingTags>();
        bindings.Bind<OnboardingService>();
        bindings.Bind<OnboardingWiring>();
        bindings.Bind<AudioService>();
        bindings.Bind<TruckDispositionDurationCalculator>();
        bindings.Bind<PlayerProfileService>();
        bindings.Bind<CustomInputModule>();
        // Scenes without a parent, such as the language selection, resolve the kit too, so it has
        // to be bound here and not in the world map.
        bindings.Bind<Kit>();
        return bindings;
    }
}
