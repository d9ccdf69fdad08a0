/*
 * Derives new boxes from a box, and tests boxes against each other and against rays. Touching
 * counts as meeting, so a miss rules a pair out.
 */
namespace Pacifolium.Engine;

/// <summary>What physics asks of bounding boxes to rule out pairs cheaply.</summary>
internal static class BoundsGeometry
{
    extension(in Bounds box)
    {
        public Vector3 Half => box.Size / 2;

        public Bounds Grown(float margin) => new(box.Min - new Vector3(margin), box.Max + new Vector3(margin));

        // Covers start, end and all between: a travel of -2 on X lowers Min.X by 2 and leaves
        // Max.X.
        public Bounds Swept(Vector3 travel) => new(Vector3.Min(box.Min, box.Min + travel), Vector3.Max(box.Max, box.Max + travel));

        // A negative scale mirrors the center, while Abs keeps the size positive.
        public Bounds Scaled(Vector3 scale) => Bounds.Around(box.Center * scale, Vector3.Abs(box.Size * scale));

        public Bounds Placed(in Placement at) =>
            box.Transformed(Matrix4x4.CreateFromQuaternion(at.Rotation) with { Translation = at.Position });

        public bool Meets(in Bounds other) =>
            box.Min.X <= other.Max.X && box.Max.X >= other.Min.X
            && box.Min.Z <= other.Max.Z && box.Max.Z >= other.Min.Z
            && box.Min.Y <= other.Max.Y && box.Max.Y >= other.Min.Y;

        /// <summary>Whether a ray passes through; <paramref name="enter"/> is negative when it starts inside.</summary>
        public bool IsCrossed(Vector3 origin, Vector3 direction, float length, out float enter, out int enterAxis)
        {
            (enter, enterAxis) = (float.MinValue, 0);
            var leave = length;
            for (var axis = 0; axis < 3; axis++)
            {
                var (low, high) = (box.Min[axis] - origin[axis], box.Max[axis] - origin[axis]);
                if (direction[axis] == 0)
                {
                    // A ray parallel to these faces never crosses them, and dividing by zero would
                    // spoil the comparisons.
                    if (low > 0 || high < 0)
                        return false;
                    continue;
                }

                // The latest entry and earliest exit bound the crossing: spans 1 to 3 and 2 to 5
                // give 2 to 3.
                var (near, far) = direction[axis] > 0 ? (low, high) : (high, low);
                leave = MathF.Min(leave, far / direction[axis]);
                if (near / direction[axis] > enter)
                    (enter, enterAxis) = (near / direction[axis], axis);
            }

            // A negative exit means the box lies wholly behind the origin.
            return enter <= leave && leave >= 0;
        }
    }
}
