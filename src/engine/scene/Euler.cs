namespace Halvenmoor.Engine;

/// <summary>Angles in degrees, applied about z, then x, then y.</summary>
public static class Euler
{
    public static Quaternion Rotation(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(y),
            float.DegreesToRadians(x),
            float.DegreesToRadians(z)
        );

    public static Quaternion Rotation(Vector3 angles) => Rotation(angles.X, angles.Y, angles.Z);

    /// <summary>The angles of a rotation, each from 0 up to 360.</summary>
    public static Vector3 Of(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var (yaw, roll) =
            MathF.Abs(m.M32) < 0.99999f
                ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                : (MathF.Atan2(-m.M13, m.M11), 0);
        return new(Wrap(pitch), Wrap(yaw), Wrap(roll));

        static float Wrap(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
    }
}
