using Harbourline.Engine.Entities;
using Harbourline.World.Settlements;

namespace Harbourline.World.Selection;

public sealed record PortSelectedSignal(Port port);

public sealed record CitySelectedSignal(City city);

public sealed record OnLockedPortClickedSignal(IPort port);

public sealed record OnLockedCityClickedSignal(ICity city);

/// <summary>A city was tapped while a port is selected.</summary>
public sealed record TargetCitySelected(City targetCity);

/// <summary>The player starts to choose where a ship of the selected port is to sail.</summary>
public sealed record TargetPortSelectionModeEnteredSignal;

public sealed record TargetPortSelectionModeExitedSignal;

public sealed record TargetPortSelectedSignal(Port port);

public sealed record TargetPortUnselectedSignal(IPort? port);

public sealed record EntitySelectedSignal(Entity entity);
