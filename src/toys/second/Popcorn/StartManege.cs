/*
 * Runs a cob through its round, frame by frame. The cob slides down to 0, then the husk slides off
 * it, and once the husk is low enough a held finger pops the kernel under it. A popped kernel is
 * only hidden, so CountPopped can count the hidden ones and cornRefresh can bring them all back
 * for the next round.
 */
using KVB;

namespace Orvel;

/// <summary>A cob that slides in, sheds its husk and has its kernels popped; then the next one comes.</summary>
public sealed class StartManege : Component
{
    public const string PopcornName = "AnimCorn";

    public SceneObject skin = null!;
    public SceneObject grain = null!;
    public int corn_over_num;
    public AudioSource music_01 = null!;
    public AudioSource music_02 = null!;
    public int cornNum;
    public Vector3 m_InitObjLocalPosition;
    public Vector3 m_IniSkinLocalPosition;

    /// <summary>Seconds until a pop may sound again.</summary>
    public float music_time = SoundGap;
    public Signal<Vector3> Popped = new();
    public Signal Finished = new();

    private const float SoundGap = 0.05f;
    private const float SlideSpeed = 20;
    private const float HuskClearY = -20;
    private const float HuskRestY = -30;
    /// <summary>
    /// Equal steps in x and -z point along the way a cob turned by -45 degrees faces, so the piece
    /// appears in front of its kernel.
    /// </summary>
    private static readonly Vector3 PopcornOffset = new(1.3f, 0, -1.3f);

    public bool IsHusked => skin.LocalPosition.Y <= HuskClearY;

    public void cornRefresh()
    {
        (Owner.LocalPosition, skin.LocalPosition) = (m_InitObjLocalPosition, m_IniSkinLocalPosition);
        foreach (var kernel in grain.Children)
            kernel.IsActive = true;
        cornNum = 0;
        Owner.Require("Canvas/Text").Require<UiText>().Text = $"{corn_over_num}";
    }

    public void ClickCube()
    {
        if (!Picking.UnderPointer(out var hit))
            return;
        // Hiding the kernel also takes it out of the next pick and marks it as popped for
        // CountPopped.
        hit.Object.IsActive = false;
        var place = hit.Object.Position + PopcornOffset;
        ObjectPool.GetInstance().GetObj(PopcornName, Owner).Position = place;
        if (music_time <= 0)
        {
            music_01.Play();
            music_02.Play();
        }

        CommonZeph.onPlayIphoneShake_Vrok();
        Popped.Raise(place);
    }

    protected override void Wake()
    {
        (m_InitObjLocalPosition, m_IniSkinLocalPosition) = (Owner.LocalPosition, skin.LocalPosition);
        // The pool is static and outlives this component, so it has to let go of pieces kept from
        // an earlier game.
        ObjectPool.GetInstance().ResetObj();
    }

    protected override void Enabled()
    {
        // The total is cleared first because cornRefresh writes it to the label.
        corn_over_num = 0;
        cornRefresh();
        (music_01, music_02) = (Owner.Require<AudioSource>(), skin.Require<AudioSource>());
    }

    protected override void Frame()
    {
        // The timer runs round whether or not anything pops, so a pop sounds only in the frames where it is spent.
        if (music_time < 0)
            music_time = SoundGap;
        else
            music_time -= Time.Delta;
        var slide = Vector3.Down * SlideSpeed * Time.Delta;
        if (Owner.LocalPosition.Y > 0)
            Owner.LocalPosition += slide;
        // The husk waits for the cob to arrive. From 0 it takes a second to reach -20, where
        // popping may begin, and half a second more to -30, where it stops.
        if (Owner.LocalPosition.Y <= 0 && skin.LocalPosition.Y > HuskRestY)
            skin.LocalPosition += slide;
        if (IsHusked && (Input.Held() || Input.Touches.Length == 1))
            ClickCube();
        CountPopped();
    }

    private void CountPopped()
    {
        for (var i = 0; i < grain.Children.Count; i++)
            cornNum += grain.Children[i].IsActive ? 0 : 1;
        // The refresh comes before Finished, so listeners find a whole cob back at its start.
        // There has to be at least one kernel, as 0 of 0 would also count as done.
        if (cornNum >= grain.Children.Count)
        {
            corn_over_num++;
            cornRefresh();
            Finished.Raise();
        }

        cornNum = 0;
    }
}
