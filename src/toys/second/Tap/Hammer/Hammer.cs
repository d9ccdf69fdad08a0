/*
 * Connects the hammer's animation to the manager on its parent. At the blow, a clip event lowers
 * the flag that started the swing and plays the matching knock; at the swing's end, another
 * reopens tapping and has the struck nail sunk.
 */
namespace KVB;

/// <summary>Receives the events of the hammer's swings.</summary>
public sealed class Hammer : Component
{
    public AudioSource audio_play = null!;
    public AudioClip se_dz = null!, se_wood = null!;

    private Animator hammer_anim = null!;
    private HammerManager hammer_manager = null!;

    public void PlaySeDz() => Land(HammerManager.NailFlag, se_dz);

    public void PlaySeWood() => Land(HammerManager.WoodFlag, se_wood);

    public void AnimFinish()
    {
        // Must come before DzDown, which closes tapping again when the board's last nail goes
        // down.
        hammer_manager.is_can_hammer = true;
        hammer_manager.DzDown();
    }

    protected override void Start()
    {
        hammer_anim = Owner.Require<Animator>();
        hammer_manager = Owner.Parent!.Require<HammerManager>();
    }

    private void Land(string flag, AudioClip clip)
    {
        hammer_anim.SetFlag(flag, false);
        audio_play.Clip = clip;
        audio_play.PlayIfOn();
    }
}
