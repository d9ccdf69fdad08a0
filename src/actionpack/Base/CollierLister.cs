/*
 * Answers contact with the ground by a vibration and, for anything but money, a sound. The marble
 * reacts to every landing, more weakly each time, while other objects react to the first alone.
 */
namespace Zeph;

/// <summary>The buzz and the knock of something that lands: money, the player's marble, or anything else.</summary>
public sealed class CollierLister : PackBehaviour
{
    public string m_ModelName = "";

    private bool IsGoIn;
    private int t_goinCount;

    protected override void ContactBegan(Contact3D contact)
    {
        var isMoney = m_ModelName == "Money";
        if (isMoney ? contact.Object.Tag != "Ground" : contact.Object.Name != "ground")
            return;
        if (m_ModelName == "GlassBallSelf")
        {
            Bounce();
        }
        else if (!IsGoIn)
        {
            IsGoIn = true;
            CommonZeph.onPlayIphoneShakeByTime(150);
            if (!isMoney)
                onPlayAudio("UI_box");
        }
    }

    private void Bounce()
    {
        onPlayAudio("marble_bound_sand");
        // The first landing gives 500 ms, the second 450 and the tenth 50. From the eleventh on
        // there is sound but no buzz.
        var milliseconds = 500 - 50 * t_goinCount++;
        if (milliseconds > 0)
            CommonZeph.onPlayIphoneShakeByTime(milliseconds);
    }
}
