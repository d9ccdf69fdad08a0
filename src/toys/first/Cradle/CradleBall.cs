/*
 * Turns a ball's threads after it as it swings, and plays a knock when it hits another such ball
 * hard enough.
 */
using Pacifolium.Services;

namespace Pacifolium.FirstToys;

/// <summary>Keeps a ball's threads pointing at it, and sounds its knocks.</summary>
public sealed class CradleBall : Component
{
    private const float SoftestKnock = 0.15f;

    public SceneObject Threads = null!;
    public AudioClip Knock = null!;

    /// <summary>
    /// A ball straight below its anchor has a heading of -90, so adding 90 leaves the threads
    /// unturned at rest.
    /// </summary>
    protected override void LateFrame() => Threads.Turned(0, 0, (Owner.Position - Threads.Position).XY.Heading + 90);

    protected override void ContactBegan(Contact2D contact)
    {
        if (contact.ImpactSpeed > SoftestKnock && contact.Object.Get<CradleBall>() is not null)
            ImpactSound.Play(Knock, contact.ImpactSpeed, randomPitch: 0.03f);
    }
}
