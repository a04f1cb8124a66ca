/*
 * Attaches the tutorial's components to nodes that other code builds. Initialize subscribes to the
 * scene manager's events, so it has to run before the scenes it should reach are built; from then
 * on the buttons of built scenes and entering nodes are compared with the configured targets. The
 * world map also gets a ring for each configured settlement, and the main UI gets the highlight
 * layout and the notices. The listener made for a tag is shared by the components added beside it.
 */
using Harbourline.App.Configuration;
using Harbourline.App.Ui;
using Harbourline.App.Ui.Theming;
using Harbourline.Presentation.Cameras;
using Harbourline.Presentation.Overlays;
using Harbourline.Progression.Tutorial.Highlights;
using Harbourline.Progression.Tutorial.Tags;
using Harbourline.World.Settlements;

namespace Harbourline.Progression.Tutorial;

/// <summary>Hangs listeners and highlights on the screens as they are built, so that none knows of the tutorial.</summary>
public sealed class OnboardingWiring(IConfigProvider configs, OnboardingTags tags, SceneManager scenes, Kit kit)
    : IInitializable, IDisposable
{
    private const float CameraHeight = 40;

    private readonly IOnboardingConfig _config = configs.GetConfig<IOnboardingConfig>();

    public void Initialize()
    {
        scenes.SceneBuilt += OnSceneBuilt;
        scenes.NodeEntering += WireButtons;
    }

    public void Dispose()
    {
        scenes.SceneBuilt -= OnSceneBuilt;
        scenes.NodeEntering -= WireButtons;
    }

    private void OnSceneBuilt(Scene scene)
    {
        WireButtons(scene, scene.Root);
        if (scene.Name == SceneNames.WorldMap)
        {
            // Settlement names must be unique, and each configured target must name one of them,
            // or the lookup throws while the map is being wired.
            var settlements = scene.Context.Resolve<MapNetwork>().Settlements.ToDictionary(settlement => settlement.GetName());
            foreach (var target in _config.Settlements)
                WireSettlement(settlements[target.Name], target);
        }
        else if (scene.Name == SceneNames.MainUi)
        {
            scene.Root.Holding(HighlightLayout.Build(kit), BuildNotices());
        }
    }

    private void WireButtons(Scene scene, Node root)
    {
        foreach (var button in root.FindAll<Button>())
        {
            foreach (var target in _config.Buttons)
            {
                // A target without a scene fits any scene, and a null listener means that the
                // button is not the one meant. A button that fits several targets gets a listener
                // and a highlight for each.
                if ((target.Scene ?? scene.Name) == scene.Name && target.CreateListener(button, tags[target.Tag]) is { } listener)
                    button.With(listener, new OnboardingHighlightable(listener, button, target));
            }
        }
    }

    // A model cannot be lifted over the dimming, so a ring stands in for it and the dimming opens around that.
    private void WireSettlement(Settlement settlement, SettlementTarget target)
    {
        var (tag, clickable) = (tags[target.Tag], settlement.Node.Get<Clickable>());
        var overlay = HighlightLayout.Ring(out var ring).Inactive();
        ring.Clicked += settlement.OnSelected;
        // Only a port can be a target that needs a ship, because of the cast.
        var listener = target.NeedsShip
            ? new OnboardingTagListenerShipAtPort(tag, ring, clickable, (Port)settlement)
            : new OnboardingTagListener(tag, ring, clickable);
        // These two override what the target itself says. The first keeps the highlight off while
        // any window is loaded.
        var style = target with { OnlyHighlightOnMap = true, PointsUp = true };
        var ringSwitch = new NodeSwitch(overlay) { Enabled = false };
        // The camera target and the list of signs are worked out once, here, so signs added to the
        // settlement later are not lit.
        settlement.Node.Add(new Node().Holding(overlay).With(
            listener,
            ringSwitch,
            new OnboardingEnableComponents(listener, ringSwitch),
            new OnboardingMoveCamera(listener, CameraRig.TargetOver(settlement.Node.Position, CameraHeight)),
            new OnboardingHighlightable(listener, ring, style)
            {
                IsSpotlight = true,
                Lit = [.. settlement.Node.FindAll<Sign>().Select(sign => sign.Overlay)],
            }));
    }

    private Canvas BuildNotices()
    {
        // The notices share one banner. Each hides it only if it was showing its own text, so an
        // idle notice does not wipe out another's.
        var canvas = HighlightLayout.Notice(kit, out var banner);
        foreach (var data in _config.Notices)
        {
            var listener = new OnboardingTagListener(tags[data.Tag]);
            var notice = new OnboardingNotice(banner, data.Text) { Enabled = false };
            canvas.With(
                listener,
                notice,
                new OnboardingEnableComponents(listener, notice),
                new OnboardingChangeSprite(listener, banner.Icon, data.Icon));
        }

        return canvas;
    }

    /// <summary>
    /// Turns a component's enabled state into a node's active state, so that the ring can be
    /// switched like any other component. It sits on the ring's parent, not on the node it hides.
    /// </summary>
    private sealed class NodeSwitch(Node node) : Component
    {
        protected override void OnEnable() => node.Active = true;

        protected override void OnDisable() => node.Active = false;
    }
}
