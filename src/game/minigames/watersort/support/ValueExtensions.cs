namespace Halvenmoor;

public static class VectorExtensions
{
    extension(Vector3 vector)
    {
        public Vector3 WithX(float x) => vector with { X = x };

        public Vector3 WithY(float y) => vector with { Y = y };

        public Vector3 WithZ(float z) => vector with { Z = z };

        public Vector3 WithXY(float x, float y) => new(x, y, vector.Z);

        public Vector3 WithXZ(float x, float z) => new(x, vector.Y, z);

        public Vector3 WithYZ(float y, float z) => new(vector.X, y, z);

        public Vector2 ToXZ() => new(vector.X, vector.Z);

        /// <summary>The point nearest to <paramref name="point"/> on the line from the origin to this vector's tip.</summary>
        public Vector3 GetNearestPointToVector(Vector3 point, out float distance, out bool isEnd)
        {
            var along = vector == default ? 0 : Vector3.Dot(point, vector) / vector.LengthSquared();
            var nearest = vector * Math.Clamp(along, 0, 1);
            (distance, isEnd) = (Vector3.Distance(point, nearest), along is <= 0 or >= 1);
            return nearest;
        }
    }

    extension(Vector2 vector)
    {
        public Vector2 WithX(float x) => vector with { X = x };

        public Vector2 WithY(float y) => vector with { Y = y };

        public Vector3 ToXZtoXYZ(float height = 0) => new(vector.X, height, vector.Y);

        public float RandomWithIn() => Dice.Range(MathF.Min(vector.X, vector.Y), MathF.Max(vector.X, vector.Y));

        /// <summary>Holds a value between X and Y.</summary>
        public float Clamp(float value) => value < vector.X ? vector.X : MathF.Min(value, vector.Y);
    }

    extension((int X, int Y) pair)
    {
        /// <summary>The larger of the two is never drawn.</summary>
        public int RandomWithIn() => Dice.Range(Math.Min(pair.X, pair.Y), Math.Max(pair.X, pair.Y));

        public float Lerb(float t) => float.Lerp(pair.X, pair.Y, Math.Clamp(t, 0, 1));
    }
}

public static class PrimitiveExtensions
{
    /// <summary>Rounds towards zero to a multiple of ten to the power of <paramref name="digits"/>.</summary>
    public static int FloorTo(this int value, int digits) => (int)(value - value % Math.Pow(10, digits));
}

public static class ColorExtensions
{
    public static Color WithAlpha(this Color color, float alpha) => color with { A = alpha };
}
