/*
 * Tests three toys that deform or fill: a pot of clay, a toothpaste tube and a balloon pump. Each
 * test opens its toy through Open, sets the speeds it needs so that the results are round numbers,
 * and calls the touch handlers directly. The clay handlers take effect at once, while the tube and
 * the pump need the runtime to step before their values move.
 */
namespace Pacifolium.Tests;

public sealed class BlendShapeToyTests : RuntimeTest
{
    /// <summary>
    /// With a damping of 100, a move of 0.01 in a frame of 1/60 s changes a shape by 1/60. Outward
    /// means away from the axis, so x and dx both negative still expand. In the last row a move of
    /// 60 would add 100 to 49.5, and the shape stops at 50.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.01f, 0f, 0f, 1 / 60f, 0f)]
    [InlineData(-1f, -0.01f, 0f, 0f, 1 / 60f, 0f)]
    [InlineData(1f, -0.01f, 0f, 0f, 0f, 1 / 60f)]
    [InlineData(1f, 0.01f, 0f, 5f, 0f, 5 - 1 / 60f)]
    [InlineData(1f, -0.01f, 5f, 0f, 5 - 1 / 60f, 0f)]
    [InlineData(1f, 0f, 3f, 0f, 3f, 0f)]
    [InlineData(1f, 60f, 49.5f, 0f, 50f, 0f)]
    public void ARingLosesItsOppositeShapeBeforeItGainsAndStaysWithinFifty(float x, float dx, float expand, float shrink, float expandAfter, float shrinkAfter)
    {
        var pottery = Open<Pottery>("POTTERY");
        (pottery.dampingDeformazione, pottery.modificatoreShrink) = (100, 1);
        // The press must follow a touch, since a press alone moves nothing.
        pottery.Toccato(new Tocco(0, pottery.colliders[1]));
        (pottery.blendShapes[2], pottery.blendShapes[3]) = (shrink, expand);
        pottery.Premuto(new Tocco(0, pottery.colliders[1]) { posizioneWorld = new(x, 0, 0), deltaWorld = new(dx, 0, 0) });
        Assert.Equal(shrinkAfter, pottery.blendShapes[2], 0.0001f);
        Assert.Equal(expandAfter, pottery.blendShapes[3], 0.0001f);
        // An expansion of 50 gives 1.25 + 1 = 2.25, so the clamp does not bite at this scale.
        var width = Math.Clamp(1.25f + expandAfter * 0.02f, 1, 3);
        Assert.Equal(new Vector3(width, 3, width), pottery.colliders[1].LocalScale);
    }

    /// <summary>
    /// The shrink factor of 2 doubles the change to 2/60 both when shrinking and when undoing it.
    /// The last row would be 1.25 + 40 * 0.1 = 5.25 wide and is held at 3.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 5, 0, 5 - 2 / 60f, 1.25f)]
    [InlineData(-0.01f, 0, 0, 2 / 60f, 1.25f)]
    [InlineData(0.01f, 0, 40, 0, 3)]
    public void ShrinkShapesMoveByTheirOwnFactorAndARingColliderWidensUpToThree(float dx, float shrink, float expand, float shrinkAfter, float width)
    {
        var pottery = Open<Pottery>("POTTERY");
        (pottery.dampingDeformazione, pottery.modificatoreShrink, pottery.colliderScala) = (100, 2, 0.1f);
        var ring = new Tocco(0, pottery.colliders[1]) { posizioneWorld = new(1, 0, 0), deltaWorld = new(dx, 0, 0) };
        pottery.Toccato(ring);
        (pottery.blendShapes[2], pottery.blendShapes[3]) = (shrink, expand);
        pottery.Premuto(ring);
        Assert.Equal(shrinkAfter, pottery.blendShapes[2], 0.0001f);
        Assert.Equal(new Vector3(width, 3, width), pottery.colliders[1].LocalScale);
    }

    [Fact]
    public void TheClayNeverRisesAboveZeroNorSinksBelowMinusTwoAndAHalf()
    {
        var pottery = Open<Pottery>("POTTERY");
        var finger = new Tocco(0, pottery.colliders[0]) { deltaWorld = new(0, 5, 0) };
        pottery.Toccato(finger);
        pottery.Premuto(finger);
        Assert.Equal(0, pottery.meshVaso.Position.Y, 0.0001f);
        Assert.Equal(0, pottery.containerCollider.Position.Y, 0.0001f);
        finger.deltaWorld = new(0, -50, 0);
        pottery.Premuto(finger);
        Assert.Equal(-2.5f, pottery.meshVaso.Position.Y, 0.0001f);
        Assert.Equal(-2.5f, pottery.containerCollider.Position.Y, 0.0001f);
        pottery.Lasciato(finger);
        finger.deltaWorld = new(0, 50, 0);
        // After a release the same finger no longer moves the clay, though it is pressed upward by
        // 50.
        pottery.Premuto(finger);
        Assert.Equal(-2.5f, pottery.meshVaso.Position.Y, 0.0001f);
    }

    [Fact]
    public void ATubeOfFiveRefillsOnceMoreThan490HasLeft()
    {
        var tube = Open<Toothpaste>("TOOTHPASTE");
        Assert.Equal(100 * tube.settori.Count, tube.pastaDentro);
        var last = tube.settori.Count - 1;
        // Each sector holds 100, so five make 500, and the loop ends in the first frame with more
        // than 490 out. Refilling must not have begun before that.
        while (tube.pastaUscita <= tube.pastaDentro - 10)
        {
            Assert.False(tube.isRecharging);
            for (var sector = 0; sector <= last; sector++)
                tube.PremiTubo(sector);
            Step();
        }

        Assert.True(tube.isRecharging);
        var camera = tube.telecamera;
        var leaving = camera.Position.X;
        Assert.Equal(1 - tube.pastaUscita / tube.pastaDentro, tube.materialeDentifricio.GetFloat("_CutOff"), 0.0001f);
        var farthest = leaving;
        // The camera slides out past one side, jumps to the opposite side and slides back to the
        // middle. Refilling ends at the jump, so the last place seen before it is the farthest.
        while (tube.isRecharging)
        {
            farthest = MathF.Max(farthest, camera.Position.X);
            Step();
        }

        // The camera moves in whole frames, so it is caught up to 0.8 short of the end.
        Assert.Equal(13.97f, farthest, 0.8f);
        Assert.InRange(camera.Position.X, -13.97f, -13.97f + 0.8f);
        Run(0.35f);
        Assert.Equal(0, camera.Position.X, 0.001f);
        Assert.Equal((0f, false), (tube.pastaUscita, tube.isRecharging));
        Assert.All(tube.settori, fill => Assert.Equal(100, fill));
        Assert.Equal(1, tube.materialeOmbra.GetFloat("_Cutoff"));
    }

    [Fact]
    public void AShortPumpOnlySoundsAndAHeldOneStopsAtTheBottomOfItsStroke()
    {
        var pump = Open<Balloons>("BALLOONS");
        (pump.velocitaPressionePompa, pump.velocitaSalitaPompa, pump.velocitaGonfio, pump.velocitaSgonfio) = (10, 2, 10, 2);
        pump.sogliaTempoPompa = 0.1f;
        pump.ToccaPompa();
        Run(0.08f);
        pump.LasciaPompa();
        Assert.Equal(0, pump.valorePalloncino);
        // Inflation speeds up with time held, so at 0.5 a ten-second stroke gives about 0.5 * 10 *
        // 10 / 2 = 25. At 10 the balloon would burst long before the stroke ended.
        pump.velocitaGonfio = 0.5f;
        pump.ToccaPompa();
        // The pump goes down by 10 a second and reaches 100 after about ten seconds, so these two
        // waits fall on either side of the bottom.
        Run(9.9f);
        Assert.True(pump.isPumping);
        Run(0.2f);
        Assert.Equal(100, pump.valorePompa);
        Assert.False(pump.isPumping);
        var inflated = pump.valorePalloncino;
        Run(1);
        // A finished stroke lets the air out at 2 a second, though nothing has released the pump.
        Assert.Equal(inflated - 2, pump.valorePalloncino, 0.05f);
    }

    [Fact]
    public void AHeldPumpInflatesFasterTheLongerTheStrokeAndThePopSoundsOnChannel1()
    {
        var pump = Open<Balloons>("BALLOONS");
        (pump.velocitaPressionePompa, pump.velocitaGonfio) = (10, 10);
        pump.ToccaPompa();
        Assert.Equal(pump.suonoPompa, GestoreSuoni.Instance.canali[0].Clip);
        Run(1);
        var before = pump.valorePalloncino;
        Step();
        // One frame adds the rate times the seconds held so far, divided by 60: about 0.17 after
        // one second.
        Assert.Equal(10 * pump.timerPompaGiu / 60, pump.valorePalloncino - before, 0.001f);
        Assert.InRange(pump.timerPompaGiu, 1, 1.05f);
        // Setting the value to 100 stands for a full balloon; the next frame bursts it, empties it
        // and counts it. The burst uses another channel, so the pump's sound is not cut.
        pump.valorePalloncino = 100;
        Step();
        Assert.Equal((0, 1), (pump.valorePalloncino, pump.pallonciniScoppiati));
        Assert.Equal((pump.suonoEsplosione, pump.suonoPompa), (GestoreSuoni.Instance.canali[1].Clip, GestoreSuoni.Instance.canali[0].Clip));
    }

    [Theory]
    [InlineData(0.05f, false)]
    [InlineData(0.15f, true)]
    public void APumpInflatesOnlyAfterATenthOfASecondHeld(float seconds, bool inflates)
    {
        // A fresh component shows the default threshold, which is then copied to the opened toy in
        // case the toy was built with another.
        var pump = new Balloons();
        Assert.Equal(0.1f, pump.sogliaTempoPompa);
        var toy = Open<Balloons>("BALLOONS");
        toy.sogliaTempoPompa = pump.sogliaTempoPompa;
        toy.ToccaPompa();
        Run(seconds);
        Assert.Equal(inflates, toy.valorePalloncino > 0);
    }

    /// <summary>
    /// Starts the toy and gives it half a second to open. A wrong pairing of key and type gives
    /// null here, and the test then fails at its first use.
    /// </summary>
    private T Open<T>(string key) where T : Component
    {
        StartGame(new() { Toy = key });
        Run(0.5f);
        return Scenes.Find<T>()!;
    }
}
