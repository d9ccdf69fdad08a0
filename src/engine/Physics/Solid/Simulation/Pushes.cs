namespace Pacifolium.Engine;

/// <summary>What game code has asked of a body for the coming step.</summary>
internal struct Pushes
{
    public Vector3 Acceleration;
    public Vector3 AngularAcceleration;
    public Vector3 Torque;
    public Vector3? Destination;
}
