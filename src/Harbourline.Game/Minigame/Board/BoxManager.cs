using Harbourline.App.Configuration;

namespace Harbourline.Minigame.Board;

/// <summary>Knows every box that stands in a lane, and reshuffles them when none can be played.</summary>
public sealed partial class BoxManager(IReadOnlyList<BoxLane> boxLanes, TruckManager truckManager) : Component
{
    /// <summary>The box lane and the truck lane between which the first game's hint shows a move.</summary>
    public const int OnboardingLane = 1;

    private readonly List<Box> _availableBoxes = [];
    private InputManager _input = null!;
    private InputConfig _inputConfig = null!;

    public IReadOnlyList<BoxLane> BoxLanes => boxLanes;

    public void Construct(InputManager input, IConfigProvider configs) =>
        (_input, _inputConfig) = (input, configs.GetConfig<InputConfig>());

    public void AddBox(Box box) => _availableBoxes.Add(box);

    public void RemoveBox(Box box) => _availableBoxes.Remove(box);

    public Box? GetClosest(Vector3 position, float maxRadius) => GetDraggableBoxes().ClosestTo(position, maxRadius);

    public List<Box> GetDraggableBoxes() => _availableBoxes.FindAll(box => box.Draggable);

    /// <summary>Makes sure that the move which the hint shows exists.</summary>
    public void SetOnboardingBox() =>
        boxLanes[OnboardingLane].GetBox(0).SetColor(truckManager.truckLanes[OnboardingLane].GetCenterTruck().matIndex);
}
