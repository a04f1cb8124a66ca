namespace Harbourline.Engine.Maths;

/// <summary>Rotations of the left-handed world, in which an unturned object looks along +z with +y up.</summary>
public static class Rotations
{
    /// <summary>In degrees. A positive pitch looks down, a positive yaw turns from north to east.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll = 0) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        forward = Vector3.Normalize(forward);
        var right = Vector3.Normalize(Vector3.Cross(up, forward));
        var axes = Matrix4x4.Create(new(right, 0), new(Vector3.Cross(forward, right), 0), new(forward, 0), Vector4.UnitW);
        return Quaternion.CreateFromRotationMatrix(axes);
    }
}
