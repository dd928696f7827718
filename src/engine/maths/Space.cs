namespace Torvane.Engine;

/// <summary>The engine's conventions for vectors and rotations. Angles are degrees, applied z, then x, then y.</summary>
public static class Space
{
    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The vector at length 1, or zero when it has no length.</summary>
        public Vector3 Direction => vector.Length() is > 1e-9f and var length ? vector / length : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        /// <summary>The heading that looks along the vector: 0 along z, 90 along x.</summary>
        public float Yaw => MathF.Atan2(vector.X, vector.Z) * Maths.ToDegrees;

        /// <summary>The pitch that looks along the vector. Positive looks down.</summary>
        public float Pitch => MathF.Atan2(-vector.Y, vector.Flat.Length()) * Maths.ToDegrees;
    }

    extension(Quaternion rotation)
    {
        public static Quaternion FromAngles(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

        public static Quaternion FromAngles(Vector3 angles) => Quaternion.FromAngles(angles.X, angles.Y, angles.Z);

        public static Quaternion About(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Direction, degrees * Maths.ToRadians);

        /// <summary>The rotation whose z axis points along a direction, with its y axis as near to up as can be.</summary>
        public static Quaternion Facing(Vector3 direction, Vector3? up = null)
        {
            var z = direction.Direction;
            var x = Vector3.Cross(up ?? Vector3.Up, z).Direction;
            if (x == Vector3.Zero)
                return Quaternion.Between(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Direction, to.Direction);
            var w = 1 + Vector3.Dot(from, to);
            if (w > 1e-6f)
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), w));

            var side = MathF.Abs(from.X) < 0.9f ? Vector3.Right : Vector3.Forward;
            return Quaternion.About(Vector3.Cross(from, side), 180);
        }

        /// <summary>The rotation's angles, each in 0..360.</summary>
        public Vector3 Angles
        {
            get
            {
                var (forward, right) = (rotation * Vector3.Forward, rotation * Vector3.Right);
                var (yaw, roll) =
                    forward.Flat.LengthSquared() > 1e-9f
                        ? (forward.Yaw, MathF.Atan2(right.Y, (rotation * Vector3.Up).Y) * Maths.ToDegrees)
                        : (right.Yaw - 90, 0);
                return new(Maths.Wrap(forward.Pitch, 360), Maths.Wrap(yaw, 360), Maths.Wrap(roll, 360));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);
    }
}
