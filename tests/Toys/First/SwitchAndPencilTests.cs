/*
 * Checks a light switch worked by sliding a finger and a pencil sharpened by turning one. Open
 * starts the toy and returns its component, and the tests then call the touch handlers in the
 * order a finger would cause. For the pencil, Turn places the finger on the dial, calls Gira and
 * runs one frame, so progress depends on the angle between successive calls. Outcomes are read
 * from the toys' own fields, the sound channels and the score text.
 */
namespace Pacifolium.Tests;

public sealed class SwitchAndPencilTests : RuntimeTest
{
    /// <summary>
    /// The light is on at the start. A slide must begin with a press on the lit half, and it then
    /// flips at each change of side until the release; entering the side that is already set counts
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("press-on enter-off", false, 1)]
    [InlineData("press-off enter-on", true, 0)]
    [InlineData("press-on enter-off enter-on enter-off", false, 3)]
    [InlineData("press-on release enter-off", true, 0)]
    [InlineData("press-on enter-on enter-off release enter-on", false, 1)]
    public void ASlideFlipsAtEachCrossingOnlyFromTheLitHalf(string steps, bool lit, int flips)
    {
        var toy = Open<InterruttoreRompitratta>("ROMPITRATTA");
        var finger = new Tocco(0, toy.Owner);
        foreach (var step in steps.Split(' '))
        {
            Action<Tocco> handler = step switch
            {
                "press-on" => toy.OnPressOnPosition,
                "press-off" => toy.OnPressOffPosition,
                "enter-on" => toy.OnEnterOnPosition,
                "enter-off" => toy.OnEnterOffPosition,
                _ => toy.OnRelease,
            };
            handler(finger);
        }

        Assert.Equal((lit, flips, $"{flips}"), (toy.acceso, toy.punti, toy.scrittaPunti.Text));
        Run(0.5f);
        Assert.Equal(lit ? toy.posizioneOn.Position : toy.posizioneOff.Position, toy.pulsante.Position);
        Assert.Equal(lit ? toy.coloreAcceso : toy.coloreSpento, toy.materiale.Color);
    }

    [Fact]
    public void OffClicksAtPitch09OnChannel0AndOnAtPitch1OnChannel1()
    {
        var toy = Open<InterruttoreRompitratta>("ROMPITRATTA");
        var channels = GestoreSuoni.Instance.canali;
        toy.SpegniLuce();
        Assert.True(channels[0].IsPlaying && toy.suoni.Contains(channels[0].Clip));
        Assert.Equal(0.9f, channels[0].Pitch, 0.0001f);
        // Stopped by hand, so that the last check shows the second click leaves channel 0 alone.
        channels[0].Stop();
        toy.AccendiLuce();
        Assert.True(channels[1].IsPlaying && toy.suoni.Contains(channels[1].Clip) && !channels[0].IsPlaying);
        Assert.Equal(1, channels[1].Pitch, 0.0001f);
    }

    [Fact]
    public void CricketsRiseTo01InTwoSecondsOfDarkAndStopWithTheLight()
    {
        var toy = Open<InterruttoreRompitratta>("ROMPITRATTA");
        toy.SpegniLuce();
        Run(1);
        Assert.Equal(0.05f, toy.grilli.Volume, 0.002f);
        // By now 2.5 seconds have passed, so a rise without a cap would have reached 0.125.
        Run(1.5f);
        Assert.Equal(0.1f, toy.grilli.Volume, 0.002f);
        toy.AccendiLuce();
        Assert.Equal(0, toy.grilli.Volume);
        Run(1);
        Assert.Equal(0, toy.grilli.Volume);
    }

    /// <summary>
    /// Forward means a falling angle on the dial. A turn of 29 counts in full and one of 30 not at
    /// all. The threshold is set to 9.9 so that rounding cannot keep a turn of 10 from reaching it.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 0)]
    [InlineData(9.5f, 9.5f, 9.5f)]
    [InlineData(29, 29, 0)]
    [InlineData(30, 0, 0)]
    [InlineData(-10, 0, 0)]
    public void OnlyAForwardTurnUnderThirtyDegreesSharpensAndABurstComesAtTen(float turn, float counted, float towardsBurst)
    {
        var pencil = Open<Matita>("MATITA");
        pencil.sogliaTempera = 9.9f;
        var finger = new Tocco(0, pencil.Owner);
        pencil.Tocca(finger);
        Turn(pencil, finger, 90);
        var before = pencil.girataAttuale;
        Turn(pencil, finger, 90 - turn);
        Assert.Equal(counted, pencil.girataAttuale - before, 0.01f);
        // The length runs from 4 when unused down to 0.6 at maxGirata.
        Assert.Equal(4 + (0.6f - 4) * pencil.girataAttuale / pencil.maxGirata, pencil.lunghezza, 0.001f);
        Assert.Equal(towardsBurst, pencil.angoloTempera, 0.01f);
    }

    [Fact]
    public void ABurstComesAsSoonAsTheTurnReachesTheThreshold()
    {
        var pencil = Open<Matita>("MATITA");
        var finger = new Tocco(0, pencil.Owner);
        pencil.Tocca(finger);
        pencil.sogliaTempera = 1000;
        Turn(pencil, finger, 90);
        Turn(pencil, finger, 80);
        (pencil.sogliaTempera, pencil.angoloTempera) = (pencil.angoloTempera, 0);
        Turn(pencil, finger, 90);
        Turn(pencil, finger, 80);
        Assert.Equal(0, pencil.angoloTempera);
    }

    [Fact]
    public void AUsedUpPencilLeavesAndTheCounterGoesUpOnlyOnceItIsOut()
    {
        var pencil = Open<Matita>("MATITA");
        var finger = new Tocco(0, pencil.Owner);
        pencil.Tocca(finger);
        Turn(pencil, finger, 0);
        // Each pass moves 20 degrees forward, under the limit of 30. The first one jumps half a
        // turn from 0 to -180 and so does not count.
        for (var angle = 0f; pencil.matitaInserita; angle -= 20)
        {
            Assert.Equal(pencil.girataAttuale <= 1000, pencil.istruzioniAttive);
            Turn(pencil, finger, Maths.Wrap(angle, 360) - 180);
        }

        Assert.Equal((1, "0"), (pencil.matiteAppuntite, pencil.scrittaPunti.Text));
        var turned = pencil.containerMatita.LocalRotation;
        Turn(pencil, finger, 10);
        Assert.Equal(turned, pencil.containerMatita.LocalRotation);
        // The margin of 0.05 leaves room for the frames already run inside Turn, and the next 0.1
        // crosses the moment when the score changes.
        Run(2 * pencil.velocitaUscita - 0.05f);
        Assert.Equal("0", pencil.scrittaPunti.Text);
        Run(0.1f);
        Assert.Equal(("1", 4f, 0f), (pencil.scrittaPunti.Text, pencil.lunghezza, pencil.girataAttuale));
        Run(pencil.velocitaUscita + pencil.velocitaInserimento + 0.1f);
        Assert.True(pencil.matitaInserita);
    }

    /// <summary>Puts the finger at this angle on the dial, clockwise from its up axis as the dial sees it.</summary>
    private void Turn(Matita pencil, Tocco finger, float degrees)
    {
        var dial = pencil.centroAngolo;
        // One unit from the centre, with the dial's own axes, so that the angle holds however the
        // dial is tilted.
        finger.posizioneWorld = dial.Position + Quaternion.Around(dial.Forward, degrees) * dial.Up;
        pencil.Gira(finger);
        Step();
    }

    private T Open<T>(string key) where T : Component
    {
        StartGame(new() { Toy = key });
        Run(0.5f);
        return Scenes.Find<T>()!;
    }
}
