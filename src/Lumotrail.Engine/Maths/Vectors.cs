/*
 * Converts between vectors of two and three components through extension members; each builds a
 * new value, so the vector it is called on stays unchanged.
 */
namespace Lumotrail.Engine.Maths;

/// <summary>Shorthands for moving between two and three dimensions.</summary>
public static class Vectors
{
    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        public Vector3 WithX(float x) => vector with { X = x };

        public Vector3 WithY(float y) => vector with { Y = y };

        public Vector3 WithZ(float z) => vector with { Z = z };
    }

    extension(Vector2 vector)
    {
        public Vector3 WithZ(float z) => new(vector, z);
    }
}
