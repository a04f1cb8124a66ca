namespace Harbourline.Menus.Debugging;

/// <summary>The console has its actions only where a scene holds this.</summary>
public sealed class CheatActionsEnabler : Component
{
    private ICheatService _cheatService = null!;

    public void Construct(ICheatService cheatService) => _cheatService = cheatService;

    protected override void Start()
    {
        _cheatService.SetupActions();
        Destroy();
    }
}
