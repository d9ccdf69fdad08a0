namespace Pacifolium.Engine;

/// <summary>Makes a chain of bones sway: each tip lags when the chain moves, leans under a force and springs back.</summary>
public sealed class BoneSpring : Component
{
    private Joint[] joints = [];

    /// <summary>From the base up, each a child of the one before. Only their rotations change.</summary>
    public SceneObject[] Bones { get; set; } = [];

    /// <summary>Where the last bone ends, in its own space.</summary>
    public Vector3 Tip { get; set; } = Vector3.UnitY;

    /// <summary>World units added to each tip's speed every frame. A steady one moves a tip by about force / elasticity.</summary>
    public Vector3 Force { get; set; }

    /// <summary>The share of the way back to rest that a tip is pulled every frame.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>The share of its speed that a tip loses every frame.</summary>
    public float Damping { get; set; } = 0.1f;

    protected override void Start() => joints =
    [
        .. Bones.Select((bone, i) => new Joint(bone, i + 1 < Bones.Length ? Bones[i + 1].LocalPosition : Tip)),
    ];

    protected override void LateFrame()
    {
        if (Time.Delta <= 0)
            return;
        foreach (var joint in joints)
            joint.Step(this);
    }

    private sealed class Joint(SceneObject bone, Vector3 localTip)
    {
        private readonly Quaternion rest = bone.LocalRotation;
        private Vector3 tip = bone.PointToWorld(localTip);
        private Vector3 velocity;

        public void Step(BoneSpring spring)
        {
            bone.LocalRotation = rest;
            var restingArm = bone.PointToWorld(localTip) - bone.Position;
            velocity = (velocity * (1 - spring.Damping)) + spring.Force;
            var arm = Vector3.Lerp(tip + velocity - bone.Position, restingArm, spring.Elasticity);
            if (arm.Normalized == Vector3.Zero || restingArm.Normalized == Vector3.Zero)
            {
                (tip, velocity) = (bone.Position + restingArm, Vector3.Zero);
                return;
            }

            arm = Vector3.Normalize(arm) * restingArm.Length();
            velocity = bone.Position + arm - tip;
            tip = bone.Position + arm;
            bone.Rotation = Quaternion.Between(restingArm, arm) * bone.Rotation;
        }
    }
}
