namespace Harbourline.World.Settlements;

/// <param name="isReselect">Selects the port again although one is selected.</param>
/// <param name="shouldSetPortOnly">Only remembers the port as the selected one, and opens nothing.</param>
public sealed record PortClickedSignal(Port port, bool isReselect = false, bool shouldSetPortOnly = false);

public sealed record CityClickedSignal(City city);

public sealed record PortUnlockedSignal(IPort port);

public sealed record CityUnlockedSignal(ICity city);
