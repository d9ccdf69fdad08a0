namespace Pacifolium.Engine;

/// <summary>The things that can happen between two colliders in a step.</summary>
internal enum Meeting3D
{
    ContactBegan,
    ContactStayed,
    ContactEnded,
    TriggerEntered,
    TriggerStayed,
    TriggerExited,
}
