/*
 * Reads the pace from the shared controller each frame, so a change there reaches lamps and hands
 * without a call.
 */
namespace Pacifolium.FirstToys;

/// <summary>Shows the pendulums' pace on a row of lamps, and drives the clocks' hands by it.</summary>
public sealed class PaceDisplay : Component
{
    private const float DegreesPerRadian = 5;
    private static readonly Color Unlit = Color.Hex(0x5B4034);

    public PendoloController Pace = null!;
    public List<MeshRenderer> Lamps = [];
    public List<SceneObject> MinuteHands = [];
    public List<SceneObject> HourHands = [];

    protected override void Frame()
    {
        // The comparison is strict: at pace 4, lamps 0 and 1 pass 0 and 2, but lamp 2 needs more
        // than 4.
        for (var i = 0; i < Lamps.Count; i++)
            Lamps[i].Color = Pace.velocita > i * PendoloController.PaceStep ? Palette.Sun : Unlit;
        // Negative Z turns clockwise; pace 2 gives 10 degrees a second.
        var turn = new Vector3(0, 0, -Pace.velocita * Time.Delta * DegreesPerRadian);
        foreach (var hand in MinuteHands)
            hand.TurnLocally(turn);
        foreach (var hand in HourHands)
            hand.TurnLocally(turn / 12);
    }
}
