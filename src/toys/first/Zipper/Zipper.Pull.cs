// The finger on the pull tab, and the clicks of the teeth.
public sealed partial class Zipper
{
    private const float RunOnRate = 10;
    private const float LeastRunOn = 0.1f;

    /// <summary>
    /// A touch takes hold only while input is open, so none can grab the slider during Finish.
    /// </summary>
    public void ToccaPull(Tocco t) => pirulinoToccato |= canInput;

    public void MuoviPull(Tocco t)
    {
        if (!canInput || !pirulinoToccato)
            return;
        catena.Face(t.posizioneWorld, Vector3.Back);
        var (dy, tip) = (t.deltaWorld.Y, fineCatena.Position.Y);
        // The slider moves only once the tip of the tab has passed the chain's mark on the side
        // the finger is heading for; until then the tab just turns.
        var tabLeads = dy > 0 ? tip > catenaSu.Position.Y : dy < 0 && tip < catenaGiu.Position.Y;
        if (!tabLeads)
            return;
        pirulino.Position += Vector3.Up * dy;
        Rumore(dy);
        // Stored after Rumore, which compares the new move with the old one to notice a turn.
        vecchiaDirezione = dy;
    }

    public void LasciaPull(Tocco t)
    {
        if (pirulinoToccato)
            distanzaDaPercorrere = t.deltaWorld.Y;
        (pirulinoToccato, dentiFatti) = (false, 0);
    }

    /// <summary>
    /// Carries the slider on after the finger lifts, losing 1 per second: a last move of 0.5 runs
    /// on for about 0.4 seconds, until less than 0.1 is left.
    /// </summary>
    private void RunOn()
    {
        if (canInput && distanzaDaPercorrere != 0)
        {
            pirulino.Position += Vector3.Up * Time.Delta * RunOnRate * distanzaDaPercorrere;
            distanzaDaPercorrere -= MathF.Sign(distanzaDaPercorrere) * Time.Delta;
            Rumore(Time.Delta * RunOnRate * distanzaDaPercorrere);
        }

        if (MathF.Abs(distanzaDaPercorrere) < LeastRunOn)
            distanzaDaPercorrere = 0;
    }

    private void Rumore(float distance)
    {
        accumulatoreRumore += MathF.Abs(distance);
        if (vecchiaDirezione * distance < 0)
            dentiFatti = 0;
        if (accumulatoreRumore <= sogliaRumore)
            return;
        // The pitch climbs 0.07 per click, and from the thirteenth on stays at 1.9.
        dentiFatti++;
        ControllerOpzioni.Instance.Vibra(7);
        accumulatoreRumore = 0;
        if (altoparlante.IsPlaying)
            return;
        altoparlante.Pitch = Math.Clamp(1 + 0.07f * dentiFatti, 1, 1.9f);
        altoparlante.Play();
    }
}
