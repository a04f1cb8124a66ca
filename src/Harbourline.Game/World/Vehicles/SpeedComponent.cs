namespace Harbourline.World.Vehicles;

/// <param name="speed">Map units a second.</param>
public readonly record struct SpeedComponent(float speed);
