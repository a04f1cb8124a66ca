/*
 * Lets the player choose an avatar from a carousel and enter a name, then passes both to the
 * profile service. Construct supplies the services before Start fills the carousel, attaches the
 * handlers and picks a random starting page. Each page change recomputes the selected index, and
 * each text change decides whether the name may be confirmed. The button and the field's submit
 * share one confirmation path.
 */
using System.Text.RegularExpressions;
using Harbourline.App.Configuration;
using Harbourline.App.Localisation;
using Harbourline.App.Services;

namespace Harbourline.Menus.FirstRun;

/// <summary>Where a new player picks an avatar and types a name.</summary>
/// <param name="containerTemplate">Makes the carousel's item for an avatar. Its child 1 is the selection marker.</param>
public sealed class CharacterSelection(
    TextField nameField,
    Widget nameFieldHand,
    Button acceptButton,
    IReadOnlyList<Widget> checkmarks,
    ScrollSnap pageSnap,
    Func<Sprite, Button> containerTemplate) : Component
{
    /// <summary>The selected avatar stands in the middle, this many places to the right of the leftmost.</summary>
    public const int PagesAside = 2;

    private IPlayerProfileService _playerProfileService = null!;
    private IPlayerProfileConfig _playerProfileConfig = null!;
    private int _currentImageIndex;

    public void Construct(IPlayerProfileService playerProfileService, IConfigProvider configs, ILocalisationService localisation)
    {
        _playerProfileService = playerProfileService;
        _playerProfileConfig = configs.GetConfig<IPlayerProfileConfig>();
        nameField.ToDisplayOrder = localisation.ToDisplayOrder;
    }

    protected override void Start()
    {
        foreach (var avatar in _playerProfileConfig.GetImages())
        {
            var item = pageSnap.Add(containerTemplate(avatar));
            // Clicking an avatar only moves the carousel; the selection follows from the page
            // change.
            item.Clicked += () => pageSnap.CentreOn(item);
        }

        nameField.Selected += SelectedNameField;
        nameField.Deselected += DeselectedNameField;
        nameField.ValueChanged += NameChanged;
        nameField.Submitted += _ => OnConfirmClicked();
        acceptButton.Clicked += OnConfirmClicked;
        pageSnap.PageChanged += SaveImageSelection;
        // Sets the button and checkmarks for the initial text, before any change is reported.
        NameChanged(nameField.Text);
        StartAnimations();

        // The starting page is set before Initialize and after the avatars are added, since their
        // number bounds the draw.
        pageSnap.StartingPage = Stage.Random.Range(0, pageSnap.Children.Count);
        pageSnap.Initialize();
        // Marks the first avatar directly, without relying on a PageChanged event for the starting
        // page.
        SaveImageSelection(pageSnap.CurrentPage);
    }

    private static void ScaleChildren(Node parent, float scale)
    {
        foreach (var child in parent.Children)
            child.LocalScale = new(scale);
    }

    private void SaveImageSelection(int leftIndex)
    {
        // The carousel reports its leftmost place, so the middle is two further, wrapping round.
        // With 7 avatars, a left index of 6 selects (6 + 2) % 7 = 1.
        _currentImageIndex = (leftIndex + PagesAside) % pageSnap.Children.Count;
        foreach (var (index, item) in pageSnap.Children.Index())
        {
            var isSelected = index == _currentImageIndex;
            item.Children[1].Active = isSelected;
            // Scales the item's children and not the item itself, whose own scale stays as it was.
            ScaleChildren(item, isSelected ? 1.1f : 0.9f);
        }
    }

    /// <summary>
    /// The first match must span the whole name: for a pattern of letters only, "Ann3" matches 3 of
    /// 4 characters and fails. Blank names fail before the pattern is tried.
    /// </summary>
    private bool NameValid() =>
        !string.IsNullOrWhiteSpace(nameField.Text)
        && Regex.Match(nameField.Text, _playerProfileConfig.GetRegex()).Length == nameField.Text.Length;

    private void NameChanged(string text)
    {
        acceptButton.Interactable = NameValid();
        foreach (var checkmark in checkmarks)
            checkmark.Active = acceptButton.Interactable;
    }

    private void SelectedNameField(string text) => nameFieldHand.Active = false;

    /// <summary>
    /// The hand returns only while the name still needs attention.
    /// </summary>
    private void DeselectedNameField(string text) => nameFieldHand.Active = !NameValid();

    private void OnConfirmClicked()
    {
        // Checked again because submitting from the field bypasses the disabled button.
        if (NameValid())
            _playerProfileService.SetPlayerProfile(new PlayerProfile(nameField.Text, _currentImageIndex));
    }

    private void StartAnimations()
    {
        Pulse(nameFieldHand, 1.25f, 0.75f);
        AnimateButton(pageSnap.NextButton);
        AnimateButton(pageSnap.PreviousButton);
    }

    private void AnimateButton(Button button) => Pulse(button, 1.125f, 1);

    /// <summary>
    /// Grows and shrinks in equal times, so the hand's 0.75 seconds each way make a loop of 1.5
    /// seconds.
    /// </summary>
    private void Pulse(Node node, float scale, float seconds) =>
        Play(new Sequence().Append(node.ScaleTo(scale, seconds)).Append(node.ScaleTo(1, seconds))
            .Eased(Ease.InOutQuad).Looping());
}
