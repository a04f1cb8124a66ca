namespace Harbourline.App;

public static class Extensions
{
    /// <summary>Maps a value from one range onto another, without clamping.</summary>
    public static float RemapValueInRange(this float value, float fromA, float fromB, float toA, float toB) =>
        (value - fromA) * (toB - toA) / (fromB - fromA) + toA;
}
