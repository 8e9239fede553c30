namespace Drellwick.Engine.Scenes;

/// <summary>Euler angles: degrees about x, y and z, applied z, then x, then y.</summary>
public static class Euler
{
    private const float NearlyUpright = 0.99999f;

    public static Quaternion ToRotation(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Vector3 FromRotation(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Atan2(-m.M32, float.Hypot(m.M31, m.M33));

        // Pointing straight up or down, yaw and roll turn about the same axis; yaw takes it all.
        return Vector3.RadiansToDegrees(MathF.Abs(m.M32) > NearlyUpright
            ? new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0)
            : new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)));
    }
}
