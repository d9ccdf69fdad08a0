using nkast.Aether.Physics2D.Dynamics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Pacifolium.Engine;

/// <summary>Bridges between our types and the flat solver's.</summary>
internal static class SolverExtensions2D
{
    extension(Vector2 vector)
    {
        public SolverVector ForSolver => new(vector.X, vector.Y);
    }

    extension(SolverVector vector)
    {
        public Vector2 Plain => new(vector.X, vector.Y);
    }

    extension(Body body)
    {
        public Pose2D Pose => new(body.Position.Plain, body.Rotation);

        /// <summary>Teleports the body. Its neighbours are woken, or they would hang where it held them.</summary>
        public void Place(Pose2D pose)
        {
            body.SetTransform(pose.Position.ForSolver, pose.Angle);
            body.Awake = true;
            for (var edge = body.ContactList; edge is not null; edge = edge.Next)
                edge.Other.Awake = true;
            for (var edge = body.JointList; edge is not null; edge = edge.Next)
                edge.Other.Awake = true;
        }
    }
}
