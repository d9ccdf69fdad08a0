namespace Pacifolium.Kit;

/// <summary>Paths from a figure's object to its joints, for hanging a hat, a glove or a bat on them.</summary>
public static class Joints
{
    public const string Hips = "Hips";
    public const string Chest = Hips + "/Chest";

    /// <summary>The neck; the top of the head is 0.75 above it.</summary>
    public const string Head = Chest + "/Head";
    public const string LeftArm = Chest + "/LeftArm";
    public const string LeftElbow = LeftArm + "/Elbow";
    public const string LeftHand = LeftElbow + "/Hand";
    public const string RightArm = Chest + "/RightArm";
    public const string RightElbow = RightArm + "/Elbow";

    /// <summary>The middle of the fist. A bat carries on from the forearm, along -y.</summary>
    public const string RightHand = RightElbow + "/Hand";
    public const string LeftLeg = Hips + "/LeftLeg";
    public const string LeftKnee = LeftLeg + "/Knee";
    public const string LeftFoot = LeftKnee + "/Foot";
    public const string RightLeg = Hips + "/RightLeg";
    public const string RightKnee = RightLeg + "/Knee";
    public const string RightFoot = RightKnee + "/Foot";

    internal static string[] Suited =>
        [Chest, Head, LeftArm, LeftElbow, RightArm, RightElbow, LeftLeg, LeftKnee, RightLeg, RightKnee];
}
