namespace Harbourline.App.Ui.Windows;

/// <param name="shouldSetPortUnselectedOnly">Forget the port, and leave the camera and the scenes as they are.</param>
public sealed record PortUnselectedSignal(bool shouldSetPortUnselectedOnly);

public sealed record CityUnselectedSignal;

public sealed record DeliverCollectBeforeCloseSignal;
