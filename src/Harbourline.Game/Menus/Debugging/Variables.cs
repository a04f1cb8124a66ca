namespace Harbourline.Menus.Debugging;

/// <summary>A number in the console. What the game writes to it is only shown; what the user enters is announced.</summary>
public sealed class ConsoleVariable(string name, int value)
{
    public event Action? Changed;

    /// <summary>Raised for every edit by the user, also one that leaves the value as it was.</summary>
    public event Action<int>? Edited;

    public string Name => name;

    public int Value
    {
        get;
        set
        {
            field = value;
            Changed?.Invoke();
        }
    } = value;

    public void Edit(int newValue)
    {
        Value = newValue;
        Edited?.Invoke(newValue);
    }
}

public sealed class Variables
{
    public ConsoleVariable Experience { get; } = new("Experience", -1);
    public ConsoleVariable Level { get; } = new("Level", -1);
    public ConsoleVariable QXPoints { get; } = new("QXPoints", -1);

    /// <summary>The tutorial step that "Set Onboarding Step" jumps to.</summary>
    public ConsoleVariable OnboardingIndex { get; } = new("OnboardingIndex", 0);

    public IReadOnlyList<ConsoleVariable> All => [Experience, Level, QXPoints, OnboardingIndex];
}
