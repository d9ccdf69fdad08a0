/*
 * Turns a can's contacts into knocks that its controller sounds. New contacts sound from the
 * second one on, and lasting ones at most once a second by way of Hush. Contacts with
 * Ground-tagged parts, or during a reset, are dropped before any flag changes, so they don't use
 * up the swallowed first contact.
 */
using KVB;
using Pacifolium.SecondToys;

/// <summary>One can. It swallows its first contact of each kind, which keeps a resting stack silent.</summary>
public sealed class BottoneIronBucket : KnockTarget
{
    public ControllerIronBucket m_Control = null!;

    /// <summary>The first lasting contact has been swallowed.</summary>
    public bool iscollied1;
    public Vector3 initlocalpositon;
    public Quaternion initlocalration = Quaternion.Identity;

    public void onInitCardData(ControllerIronBucket control, int t_ID) => (m_Control, ID) = (control, t_ID);

    public void onResetIronBucket()
    {
        (iscollied, iscollied1) = (false, false);
        // Place takes a local position but a world rotation, so the parent's rotation is
        // multiplied in.
        Place(initlocalpositon, Owner.Parent!.Rotation * initlocalration);
    }

    protected override void Start() => (initlocalpositon, initlocalration) = (Owner.LocalPosition, Owner.LocalRotation);

    protected override void ContactBegan(Contact3D contact)
    {
        if (Ignores(contact))
            return;
        if (iscollied)
            m_Control.Suona();
        iscollied = true;
    }

    protected override void ContactStayed(Contact3D contact)
    {
        if (Ignores(contact))
            return;
        if (iscollied1 && !IsGoinCheck)
        {
            m_Control.Suona();
            Hush();
        }

        iscollied1 = true;
    }

    private bool Ignores(Contact3D contact) => m_Control.IsResetCardIng || contact.Object.Tag == SceneTags.Ground;
}
