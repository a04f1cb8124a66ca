namespace Harbourline.Progression.Tutorial.Tags;

/// <summary>Links a step to things on screen: the step switches it on, and a press on one of them triggers it.</summary>
public sealed class OnboardingTag
{
    public event Action<bool>? OnIsActiveChanged;
    public event Action? OnTriggered;

    public bool IsActive
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            OnIsActiveChanged?.Invoke(value);
        }
    }

    public void Trigger() => OnTriggered?.Invoke();
}

/// <summary>One game's tags. The configuration knows them only by name.</summary>
public sealed class OnboardingTags
{
    private readonly Dictionary<string, OnboardingTag> _tags = [];

    public OnboardingTag this[string name] => _tags.GetValueOrDefault(name) ?? (_tags[name] = new OnboardingTag());
}
