/*
 * Checks the onboarding where it is skipped, jumped or overtaken by a cheat, and checks its script
 * for gaps. The first three tests start inside the tutorial and interfere with it midway, then
 * play on to see that it recovers or stays over. The last one compares the step types, facts and
 * tags in code with those in the configuration.
 */
using Harbourline.App.Configuration;
using Harbourline.Menus.Debugging;
using Harbourline.Progression.Dialogues;
using Harbourline.Progression.Tutorial;
using Harbourline.Progression.Tutorial.Steps;

namespace Harbourline.Tests.Progression.Tutorial;

public class OnboardingServiceTests
{
    [Fact]
    public void Skipping_frees_the_screen_at_once_and_for_good()
    {
        using var game = HeadlessGame.InTutorial();
        var player = new TutorialPlayer(game);
        player.PlayUntil(() => player.Target?.Name == "Buy").Run(0.5f);
        var buy = player.Target!;

        player.Tutorial.CompleteOnboarding();

        // Nothing runs between the skip and this check, so the highlight has to be lifted within
        // the call itself.
        Assert.Null(buy.SortingOrder);
        // Less lies under the dimming while Buy is the target, so this tap needs the screen to be
        // free. The restart then shows that the skip was saved.
        game.Tap("Less").Restart().RunToMap().Run(3);
        Assert.Null(player.Tutorial.CurrentIndex);
    }

    [Fact]
    public void A_jump_during_a_dialogue_lets_it_end_and_then_goes_on_from_the_new_step()
    {
        using var game = HeadlessGame.InTutorial().HearLine();
        var (tutorial, dialogues) = (game.Resolve<OnboardingService>(), game.Resolve<IDialogueService>());
        var (first, last) = (dialogues.ActiveDialogue, tutorial.Steps.Count - 1);

        tutorial.SetOnboardingStep(last);
        // The jump must leave the running dialogue in place; the new step takes over once that has
        // been read.
        Assert.Same(first, dialogues.ActiveDialogue);

        game.ReadDialogue().Step();
        Assert.Equal(last, tutorial.CurrentIndex);
        // The last step has a dialogue of its own, and reading it ends the onboarding.
        Assert.True(game.ReadDialogue().Step().Resolve<OnboardingService>().IsOver);
    }

    [Fact]
    public void Going_to_the_late_game_from_the_first_dialogue_ends_with_its_ports_open()
    {
        using var game = HeadlessGame.InTutorial().HearLine();

        game.Resolve<CheatService>().GoLateGame();
        game.ReadDialogue().ClosePopupsUntil(() => game.Port("Melbourne").IsUnlocked());

        Assert.True(game.Resolve<OnboardingService>().IsOver);
    }

    [Fact]
    public void The_script_uses_every_kind_of_step_and_only_facts_and_tags_that_exist()
    {
        using var game = HeadlessGame.OnMap();
        var config = game.Resolve<IConfigProvider>().GetConfig<IOnboardingConfig>();
        var steps = game.Resolve<OnboardingService>().Steps;
        // Finds the concrete step types by reflection, so a new type that no step in the script
        // uses fails the test.
        var kinds = typeof(OnboardingStep).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(OnboardingStep)) && !type.IsAbstract);
        var facts = steps.Select(step => step.DoneWhen)
            .Concat(config.Sections.SelectMany(section => new[] { section.Goal, section.Requires }));
        string[] wired =
        [
            .. config.Buttons.Select(target => target.Tag),
            .. config.Settlements.Select(target => target.Tag),
            .. config.Notices.Select(notice => notice.Tag),
        ];

        Assert.Empty(kinds.Except(steps.Select(step => step.GetType())));
        // The answer of Holds is dropped: a fact may be true or false here, but asking for it must
        // not throw.
        Assert.All(facts, fact => game.Resolve<OnboardingFacts>().Holds(fact));
        // Compared as sets, so order and repeats don't matter. A wired tag that no step uses
        // fails, and so does a used tag that is not wired.
        Assert.Equal(wired.ToHashSet(), [.. steps.SelectMany(step => step.ActiveTags), .. config.StandingTags]);
    }
}
