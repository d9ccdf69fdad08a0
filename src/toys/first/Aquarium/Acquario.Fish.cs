// How the fish swim. A fish faces left at a positive x scale.
public sealed partial class Acquario
{
    private const float DartEffort = 3;

    // A fish standing right on a side has no room to dart in: it takes as long as from one unit away.
    private const float DartOnASideSeconds = DartEffort;

    /// <summary>
    /// The crossing that each fish is on, kept so that Scappa can stop it. Left running, it would
    /// wake from its wait and turn the fish in the middle of a dart.
    /// </summary>
    private Routine[] coroutinePesce = [];
    private Routine?[] coroutineScappa = [];

    /// <summary>
    /// Crosses to one side, then starts a new crossing the other way. The fish must already face
    /// its way on entry: after a swim to the right, direction 1, the scale turns positive and Swim
    /// gets -1.
    /// </summary>
    public IEnumerator<Wait> Cammina(int fish, int direction)
    {
        pesci[fish].TweenX(MathF.Abs(limiteDx.Position.X) * direction, velocitaPesci[fish]);
        yield return Wait.Seconds(velocitaPesci[fish]);
        CambiaScala(fish, direction);
        Swim(fish, -direction);
    }

    public IEnumerator<Wait> Scappa(int fish, float tapX)
    {
        isFleeing[fish] = true;
        coroutinePesce[fish].Stop();
        pesci[fish].CancelTweens();

        var (x, left, right) = (pesci[fish].Position.X, limiteSx.Position.X, limiteDx.Position.X);
        var room = MathF.Min(MathF.Abs(x - right), MathF.Abs(x - left));
        // At x = 2 between sides at -4.9 and 4.9, room is 2.9 and the dart takes about 1.03
        // seconds; from the middle it takes about 0.61.
        var seconds = room > 0 ? DartEffort / room : DartOnASideSeconds;
        var direction = x >= tapX ? 1 : -1;
        CambiaScala(fish, -direction);
        pesci[fish].TweenX(direction > 0 ? right : left, seconds);
        yield return Wait.Seconds(seconds);
        // The fish already stands on this side, so it stays there for one crossing time before
        // Cammina turns it round.
        Swim(fish, direction);
        isFleeing[fish] = false;
    }

    public void CambiaScala(int fish, int direction)
    {
        var scale = pesci[fish].LocalScale;
        pesci[fish].LocalScale = scale.WithX(MathF.Abs(scale.X) * direction);
    }

    public void Mangia(int fish, float foodX)
    {
        CambiaScala(fish, pesci[fish].Position.X >= foodX ? 1 : -1);
        pesci[fish].PauseTweens();
    }

    private void ReleaseFish()
    {
        (coroutinePesce, coroutineScappa, isFleeing) = (new Routine[pesci.Length], new Routine?[pesci.Length], new bool[pesci.Length]);
        for (var i = 0; i < pesci.Length; i++)
        {
            // Fish come with a positive scale, which faces left, so those that set off to the
            // right are flipped first.
            var goesRight = Rng.Value <= 0.5f;
            if (goesRight)
                CambiaScala(i, -1);
            Swim(i, goesRight ? 1 : -1);
            pesciSkin[i].Material = Rng.Pick(materiali);
        }
    }

    private void Swim(int fish, int direction) => coroutinePesce[fish] = StartRoutine(Cammina(fish, direction));
}
