/// <summary>Which way an item faces once it is put in place.</summary>
public sealed class LayoutConfig : Component
{
    public Vector3 Up;
    public Vector3 Forward;
}
