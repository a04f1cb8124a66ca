using Harbourline.App.Configuration;
using Harbourline.App.Localisation;
using Harbourline.App.Ui.Texts;

namespace Harbourline.Progression.Dialogues;

/// <summary>The typewriter. One tap completes the text, and the next moves on.</summary>
/// <param name="skipTextButton">There only during the typing, so that a press which began then cannot move on.</param>
/// <param name="continueHint">Shown while a tap would move on.</param>
public sealed class DialogueActionShowTextRunner(Label text, Button continueButton, Button skipTextButton, Widget continueHint)
    : DialogueActionRunner<DialogueActionShowText>
{
    // Keeps a double tap from throwing away a text unread.
    private const float PauseAfterTyping = 0.2f;

    private ILocalisationService _localisation = null!;
    private float _defaultTextSpeed;
    private bool _wasTapped;

    public void Construct(ILocalisationService localisation, IConfigProvider configs)
    {
        _localisation = localisation;
        _defaultTextSpeed = configs.GetConfig<DialogueConfig>().DefaultTextSpeed;
    }

    protected override void OnCreate()
    {
        continueButton.Clicked += () => _wasTapped = true;
        skipTextButton.Clicked += () => _wasTapped = true;
    }

    protected override IEnumerable<Wait> RunInternal(DialogueActionShowText action)
    {
        var line = string.IsNullOrEmpty(action.LocaKey) ? action.Text : _localisation.Get(action.LocaKey);
        text.SetText(_localisation, line);
        yield return Wait.For(WaitForDisplayText(action.OverrideTextSpeed ? action.OverriddenTextSpeed : _defaultTextSpeed));
        yield return Wait.Seconds(PauseAfterTyping);
        yield return Wait.For(WaitForContinue());
    }

    private IEnumerable<Wait> WaitForDisplayText(float speed)
    {
        (_wasTapped, skipTextButton.Active) = (false, true);
        foreach (var wait in DisplayText(speed).TakeWhile(_ => !_wasTapped))
            yield return wait;

        (text.VisibleCharacters, skipTextButton.Active) = (int.MaxValue, false);
    }

    // Counted from the clock and not by a wait for each character, so that the frame rate does not set the pace.
    private IEnumerable<Wait> DisplayText(float speed)
    {
        for (var typed = 0f; speed > 0 && typed < text.Characters.Count; typed += Clock.DeltaTime * speed)
        {
            text.VisibleCharacters = (int)typed + 1;
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> WaitForContinue()
    {
        (_wasTapped, continueHint.Active) = (false, true);
        yield return Wait.Until(() => _wasTapped);
        continueHint.Active = false;
    }
}
