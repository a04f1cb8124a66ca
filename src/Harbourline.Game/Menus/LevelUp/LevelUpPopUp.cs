/*
 * Runs the level-up popup. Construct fixes the level to announce and fetches its unlocks, Start
 * shows the texts, sparkles and sound, and the continue button closes the popup. A language change
 * rebuilds the texts and the unlock cards. The level itself is applied in OnDestroy, so until then
 * the popup speaks of a level the player does not have yet.
 */
using Harbourline.App.Localisation;
using Harbourline.App.Services;
using Harbourline.App.Services.Audio;
using Harbourline.App.Ui;
using Harbourline.App.Ui.Texts;
using Harbourline.App.Ui.Theming;
using Harbourline.App.Ui.Windows;
using Harbourline.Economy.Levels;
using Harbourline.World.Settlements;

namespace Harbourline.Menus.LevelUp;

public sealed record LevelUpParts(
    Label NewLevelBig, Label NewLevel, Label OldLevel, Image Player, SparkleBurst Sparkles, Widget Unlocks, Button Continue);

/// <summary>Announces the next level and what it unlocks. The level is given when the popup goes, however it goes.</summary>
public sealed class LevelUpPopUp(LevelUpParts parts, Func<Widget> unlockTemplate) : Component
{
    private IPlayerProgressionService _progression = null!;
    private IUiManager _uiManager = null!;
    private ILocalisationService _localisation = null!;
    private IAudioService _audio = null!;
    private List<UnlockModel> _unlocks = [];
    private int _newLevel;

    public void Construct(
        IPlayerProgressionService progression,
        IUiManager uiManager,
        ILocalisationService localisation,
        IPlayerProfileService profile,
        IAudioService audio,
        IUnlocksProvider unlocks)
    {
        (_progression, _uiManager, _localisation, _audio) = (progression, uiManager, localisation, audio);
        // With the player at level 4 this is 5, and the pills read 4 and 5. It is kept in a field
        // so that texts rebuilt later do not depend on the current Level.
        _newLevel = progression.Level + 1;
        _unlocks = unlocks.GetUnlocksForLevel(_newLevel);
        parts.Player.Sprite = profile.GetPlayerProfileSprite();
        parts.Continue.Clicked += Close;
        localisation.LanguageUpdated += ShowTexts;
    }

    protected override void Start()
    {
        // The progress may have been reset while the popup waited for its turn.
        if (_progression.LevelUpsPendingCount == 0)
        {
            // Hidden before the close starts, as no texts have been set yet.
            Node.Active = false;
            Close();
            return;
        }

        ShowTexts();
        parts.Sparkles.Burst();
        _audio.PlayAudio(AudioClipTriggerType.LEVEL_UP);
    }

    protected override void OnDestroy()
    {
        _localisation.LanguageUpdated -= ShowTexts;
        _progression.ApplyNextLevelUp();
    }

    private void Close() => Run(_uiManager.CloseWindow(SceneNames.LevelUpPopUp));

    private void ShowTexts()
    {
        // The markup is around the number alone, so the rest of the LEVEL text keeps the label's
        // own size.
        ShowLevel(parts.NewLevelBig, $"<size=90>{_newLevel}</size>");
        ShowLevel(parts.NewLevel, _newLevel);
        ShowLevel(parts.OldLevel, _newLevel - 1);
        ShowUnlocks();
    }

    private void ShowUnlocks()
    {
        // Cleared first because a language change comes through here again, and the cards would
        // double. The template's widget must carry an UnlockView, which the loop fetches to fill
        // the card.
        parts.Unlocks.DestroyChildren();
        foreach (var unlock in _unlocks)
            parts.Unlocks.Add(unlockTemplate()).Get<UnlockView>()!.Setup(unlock, _localisation);
    }

    private void ShowLevel(Label label, object level) => label.SetText(_localisation, _localisation.Get("LEVEL", level));
}
