/*
 * Passes a domino's contacts with other dominoes to its controller. Each new one sounds, and the
 * first since the last reset is counted; lasting ones sound at most once a second.
 */
using KVB;
using Pacifolium.SecondToys;

/// <summary>One domino. It clatters against the others, and is counted when it first meets one.</summary>
public sealed class BottoneCard : KnockTarget
{
    public ControllerDominoCard m_Control = null!;

    public void onInitCardData(ControllerDominoCard control, int t_ID) => (m_Control, ID, iscollied) = (control, t_ID, false);

    public void onResetCard() => iscollied = false;

    protected override void ContactBegan(Contact3D contact)
    {
        if (contact.Object.Tag != SceneTags.Domino)
            return;
        m_Control.Suona();
        if (!iscollied)
            m_Control.onCollierCard();
        // A contact during a reset must not use up the card's one count. The card that completes
        // the round also stays unmarked, as onCollierCard has just raised the flag.
        if (!m_Control.IsResetCardIng)
            iscollied = true;
    }

    protected override void ContactStayed(Contact3D contact)
    {
        if (IsGoinCheck)
            return;
        if (contact.Object.Tag == SceneTags.Domino)
            m_Control.Suona();
        Hush();
    }
}
