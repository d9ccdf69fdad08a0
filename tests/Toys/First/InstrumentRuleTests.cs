/*
 * Checks the rules of the XILOFONO, SYNTH, SINGINGBOWL and TASTIERA toys at the level of single
 * frames. Open starts a toy and returns one of its components; the tests then feed raw finger
 * events to Runtime.Feed or call the toy directly. An event takes effect only when frames run, so
 * each is followed by Step or Run before the state is read.
 */
namespace Pacifolium.Tests;

public sealed class InstrumentRuleTests : OpenToyTest
{
    [Fact]
    public void ALoneFingerStrikesEachBarItEntersOnceAndASecondFingerPausesThem()
    {
        // Sorted from left to right, so the finger sweeps over neighbouring bars and the last in
        // the list is the last one struck.
        var bars = Open<Camera>("XILOFONO").Owner.Root.GetAllBelow<BottoneXilofono>().OrderBy(bar => bar.Owner.Position.X).ToList();
        var struck = new int[bars.Count];
        foreach (var (i, bar) in bars.Index())
            bar.Struck.Add(() => struck[i]++);
        Runtime.Feed.FingerDown(0, OnScreen(bars[0].Owner));
        Step(3);
        foreach (var bar in bars.Skip(1))
        {
            Runtime.Feed.FingerMove(0, OnScreen(bar.Owner));
            Step(3);
        }

        Assert.All(struck, count => Assert.Equal(1, count));
        Assert.True(Channel(0).IsPlaying && Channel(1).IsPlaying);
        Assert.Equal(bars[^1].pitch, Channel(0).Pitch, 0.001f);
        Assert.Equal((0.7f, 0.7f), (Channel(0).Volume, Channel(1).Volume));
        Assert.Equal(-2, bars[^1].particella.Position.Z);

        // With two fingers down, moving the first onto a bar strikes nothing. Once the second
        // lifts, the first is alone again and counts as entering the bar it rests on, which makes
        // the second strike.
        Runtime.Feed.FingerDown(1, new(100, 300));
        Runtime.Feed.FingerMove(0, OnScreen(bars[0].Owner));
        Step(3);
        Assert.Equal(1, struck[0]);
        Runtime.Feed.FingerUp(1);
        Step(3);
        Assert.Equal(2, struck[0]);
    }

    [Theory]
    [InlineData(0, -4)]
    [InlineData(1, -2)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(4, 3)]
    [InlineData(5, 5)]
    [InlineData(6, 7)]
    [InlineData(7, 8)]
    public void EachColumnOfTheSynthPlaysItsStepOfTheScale(int column, int semitones)
    {
        var synth = Open<Synth>("SYNTH");
        // Aims at the middle of one of eight columns across 1080: column 0 is at 67.5, column 7 at
        // 1012.5.
        Runtime.Feed.FingerDown(0, new((column + 0.5f) * 1080 / 8, 960));
        Step(2);
        // Twelve semitones double the pitch, so -4 gives about 0.794 and 0 leaves it at 1.
        Assert.Equal(MathF.Pow(2, semitones / 12f), synth.speaker[0].Pitch, 0.0001f);
    }

    /// <summary>
    /// Both results grow in a straight line with the height over 1920: halfway up, the volume is
    /// 0.05 + 0.5 and the bar 100 + 500.
    /// </summary>
    [Theory]
    [InlineData(0, 0.05f, 100)]
    [InlineData(960, 0.55f, 600)]
    [InlineData(1920, 1.05f, 1100)]
    public void ASynthFingersHeightSetsHowLoudItsVoiceWantsAndHowHighItsBar(float y, float wanted, float height)
    {
        var synth = Open<Synth>("SYNTH");
        (synth.velocitaFadeInRettangoli, synth.velocitaFadeOutRettangoli) = (1, 0);
        Runtime.Feed.FingerDown(0, new(300, y));
        Step(2);
        Assert.Equal(wanted, synth.wantedVolume[0], 0.0001f);
        Assert.Equal(0, synth.wantedVolume[1]);
        // Columns are 135 wide, so a finger at 300 is in column 2.
        Assert.Equal(height, synth.rettangoli[2].Height, 0.01f);
    }

    [Fact]
    public void ALiftedFingersVoiceKeepsItsLoudnessUntilTheLastFingerLifts()
    {
        var synth = Open<Synth>("SYNTH");
        Runtime.Feed.FingerDown(0, new(300, 900));
        Runtime.Feed.FingerDown(1, new(800, 1500));
        Run(1);
        var loudness = synth.volume[1];
        Runtime.Feed.FingerUp(1);
        Run(0.5f);
        // Exactly equal: while another finger is down, the lifted voice does not fade at all.
        Assert.Equal(loudness, synth.volume[1]);
        Runtime.Feed.FingerUp(0);
        Run(0.5f);
        Assert.True(synth.volume[1] < loudness - 0.1f);
    }

    [Theory]
    [InlineData(250, 270)]
    [InlineData(-250, 90)]
    public void TheMalletLandsRaisedAtTheHeadingOfTheTouchedRim(float right, float heading)
    {
        var bowl = Open<SingingBowl>("SINGINGBOWL");
        // The touch is 250 to the side of the bowl's centre, on its rim.
        Runtime.Feed.FingerDown(0, OnScreen(bowl.collisore) + new Vector2(right, 0));
        Step();
        // After one frame the mallet is still near its raised start of -40 degrees; it settles at
        // -20 within the next 0.15 seconds.
        Assert.InRange(Tilt(), -40, -36);
        Run(0.15f);
        Assert.Equal(-20, Tilt(), 0.01f);
        Assert.InRange(bowl.angolo, heading - 20, heading + 20);

        // Euler angles are read from 0 to 360, so a tilt of -20 comes back as 340 and is turned
        // into a signed angle here.
        float Tilt() => bowl.mazza.LocalEulerAngles.X is var x && x > 180 ? x - 360 : x;
    }

    [Theory]
    [InlineData(0.1f, 1)]
    [InlineData(0.5f, 0)]
    public void OnlyATouchOnTheBowlShorterThanATapStrikesIt(float seconds, int strikes)
    {
        var bowl = Open<SingingBowl>("SINGINGBOWL");
        var struck = 0;
        bowl.Struck.Add(() => struck++);
        var rim = OnScreen(bowl.collisore) + new Vector2(250, 0);
        Runtime.Feed.FingerDown(0, rim);
        Run(seconds);
        Runtime.Feed.FingerUp(0);
        Step(2);
        // A quick tap counts when the finger lifts, so the strikes are read only after FingerUp; a
        // touch of 0.5 seconds is too long to be one.
        Assert.Equal(strikes, struck);

        // A touch that starts off the bowl neither strikes nor rubs it.
        Runtime.Feed.FingerDown(0, new(540, 1800));
        Step();
        Runtime.Feed.FingerUp(0);
        Step(2);
        Assert.Equal(strikes, struck);
        Assert.False(bowl.toccato);
    }

    [Fact]
    public void HoldingDeleteTakesOneAtOnceAndOneEveryFifteenHundredths()
    {
        var keyboard = Open<Tastiera>("TASTIERA");
        var delete = Camera.Main!.Owner.Root.GetAllBelow<PulsanteTastiera>().Single(key => key.lettera == Tastiera.DeleteKey);
        keyboard.scritta.Text = "ABCDEFG|";

        // The repeat runs in real time.
        Time.Scale = 0.5f;
        Runtime.Feed.FingerDown(0, OnScreen(delete.pulsante.Position + new Vector3(0, 0.3f, 0)));
        Step();
        Assert.Equal("ABCDEF|", keyboard.scritta.Text);
        // Three repeats fit, at 0.15, 0.30 and 0.45 seconds, and take F, E and D after the G that
        // went at once. In time slowed to half, only one would.
        Run(0.5f);
        Runtime.Feed.FingerUp(0);
        Step();
        Assert.Equal("ABC|", keyboard.scritta.Text);
        Run(0.5f);
        Assert.Equal("ABC|", keyboard.scritta.Text);
    }

    [Fact]
    public void AKeySinksAnEighthAndASecondPressDuringItsPressTypesNothing()
    {
        var keyboard = Open<Tastiera>("TASTIERA");
        var key = Camera.Main!.Owner.Root.GetAllBelow<PulsanteTastiera>().First(each => each.lettera == "A");
        keyboard.scritta.Text = "|";
        key.Premi(null!);
        // The key is still going down, so this press is dropped. Once the travel time has passed,
        // the next one types again.
        key.Premi(null!);
        Assert.Equal("A|", keyboard.scritta.Text);
        Run(key.velocitaPressione + 0.05f);
        Assert.Equal(-0.125f, key.pulsante.LocalPosition.Y, 0.0001f);
        key.Premi(null!);
        Assert.Equal("AA|", keyboard.scritta.Text);
    }

    /// <summary>
    /// The last two cases are the limits: delete never takes the cursor itself, and a text without
    /// a cursor stays as it is.
    /// </summary>
    [Theory]
    [InlineData("|", "A", "A|")]
    [InlineData("A|", Tastiera.ReturnKey, "A\n|")]
    [InlineData("A\n|", Tastiera.DeleteKey, "A|")]
    [InlineData("|", Tastiera.DeleteKey, "|")]
    [InlineData("", "A", "")]
    public void TypingKeepsTheCursorLast(string before, string key, string after)
    {
        var keyboard = Open<Tastiera>("TASTIERA");
        keyboard.scritta.Text = before;
        // Keeps one finger on the screen, so the delete cases run under the lone finger that
        // deleting asks for.
        Runtime.Feed.FingerDown(0, new(540, 1800));
        Step();
        keyboard.Scrivi(key);
        Assert.Equal(after, keyboard.scritta.Text);
    }
}
