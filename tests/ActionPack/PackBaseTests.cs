/*
 * Checks the shared base of the levels and some of its helpers: end reports and delays, sound
 * channels, camera following, path loops and the bitmap font importer. The tests build small
 * scenes by hand and move time on with Step, which counts frames, and Run, which counts seconds,
 * both from RuntimeTest. Level is an empty subclass of PackBehaviour that gives the base class an
 * instance to act on. Logged errors are collected with TakeErrors and compared as text.
 */
using Pacifolium.ActionPack;
using Zeph;

namespace Pacifolium.Tests.ActionPack;

public sealed class PackBaseTests : RuntimeTest
{
    [Fact]
    public void OnlyTheFirstEndReportCountsAndDelaysDieWithTheLevel()
    {
        var level = new SceneObject().Add<Level>();
        var heard = new List<string>();
        level.onInitAction(gold => heard.Add($"won {gold}"), _ => heard.Add("lost"));
        // The delay is still pending when the level ends, and Run(1) goes well past its 0.5
        // seconds, so a surviving routine would add "late".
        level.StartRoutine(PackBehaviour.DetimeFunc(() => heard.Add("late"), 0.5f));
        level.onResultCB(true, 7);
        level.onResultCB(false, 0);
        Run(1);
        Assert.Equal(["won 7"], heard);
        Assert.False(level.IsAlive);
    }

    /// <summary>
    /// Twenty-five requests made in one go all get a carrier, but one made 0.6 seconds later, with
    /// those playing, is dropped. Once the clips have run out a single carrier stays behind.
    /// </summary>
    [Fact]
    public void ThePoolDropsSoundsOnlyWhileFullAndClearsItsCarriersAway()
    {
        var level = new SceneObject().Add<Level>();
        for (var i = 0; i < 25; i++)
            level.onCreateAudioRes(Sounds.Applause);
        Run(0.6f);
        level.onCreateAudioRes(Sounds.Applause);
        Assert.Equal(25, level.Owner.Children.Count);
        Run(Sounds.Applause.Length + 1);
        Assert.Single(level.Owner.Children);

        level.onPlayAudio("nothing");
        Assert.Equal(["缺少音效文件:nothing"], TakeErrors());
    }

    [Fact]
    public void APooledSoundStartsATenthToHalfASecondLateAndTheTwentyFirstIsTheLastLetIn()
    {
        var level = new SceneObject().Add<Level>();
        for (var i = 0; i < 20; i++)
            level.onCreateAudioRes(Sounds.Applause);
        // The query runs afresh on each call, so it sees the carriers as they are at that moment.
        IEnumerable<AudioSource> Carriers() => level.Owner.Children.Select(child => child.Require<AudioSource>());
        // Read at 0.05 seconds, before the shortest delay of 0.1, and again at 0.52, after the
        // longest of 0.5.
        Run(0.05f);
        Assert.DoesNotContain(Carriers(), carrier => carrier.IsPlaying);
        Run(0.47f);
        Assert.All(Carriers(), carrier => Assert.True(carrier.IsPlaying));

        level.onCreateAudioRes(Sounds.Applause);
        Run(0.6f);
        level.onCreateAudioRes(Sounds.Applause);
        Assert.Equal(21, level.Owner.Children.Count);
    }

    [Fact]
    public void TheSingleChannelDropsAClipWhileItPlays()
    {
        var level = new SceneObject().Add<Level>();
        level.onPlaySigleSound(Sounds.Applause);
        level.onPlaySigleSound(Sounds.Pop);
        Assert.Same(Sounds.Applause, level.Owner.GetBelow<AudioSource>()!.Clip);
    }

    [Fact]
    public void TheCameraTrailsItsTargetOnItsFreeAxes()
    {
        // The follower keeps its starting offset of (0, 5, -10). With Y frozen, a target at (4, 3)
        // therefore draws the camera to (4, 5, -10), not to a height of 8.
        var (camera, target) = (new SceneObject().At(0, 5, -10), new SceneObject());
        camera.Add(new CameraFollow { freazeY = true }).onStartCameraFollow(target);
        Step();
        target.At(4, 3);
        Step();
        Assert.InRange(camera.Position.X, 0.001f, 1);
        for (var frame = 0; frame < 18; frame++)
        {
            Step();
            Assert.Equal(-10, camera.Position.Z, 0.0001f);
        }


        // Critically damped, the camera covers 1 - 3 / e^2 of the way in its smoothing time.
        Assert.Equal(4 * (1 - 3 / MathF.Exp(2)), camera.Position.X, 0.35f);
        // The value before this is 4 * (1 - 0.406), about 2.38, with room for the frame it is read
        // in.
        Run(3);
        Assert.True(Vector3.Distance(camera.Position, new(4, 5, -10)) < 0.01f);
    }

    [Fact]
    public void ASecondSetUpRunsEachAxisStepTwiceAFrame()
    {
        var target = new SceneObject();
        var once = new SceneObject().At(0, 0, -10).Add(new CameraFollow());
        // With its target already set, this follower sets itself up during the first Step, so the
        // later call is its second set-up. The other has no target until that call and is set up
        // once.
        var twice = new SceneObject().At(0, 0, -10).Add(new CameraFollow { target = target });
        Step();
        once.onStartCameraFollow(target);
        twice.onStartCameraFollow(target);
        target.At(4, 0);
        Step(5);
        Assert.True(twice.Owner.Position.X > once.Owner.Position.X + 0.1f, $"{twice.Owner.Position.X} against {once.Owner.Position.X}");
    }

    [Fact]
    public void ThePathLoopKeepsItsPaceAndGoesRoundAgain()
    {
        // The first round is 1 + 3 = 4 units in 4 seconds, so two seconds in the mover is at 2
        // although the legs differ in length. The second round starts from 4, goes back 3 and
        // forward 3, so at 1.5 a second it is at 1 after two more seconds.
        var mover = Build(root =>
        {
            var path = root.With(new AniamationontrollerZeph { m_speedtime = 4 }).Child("Path");
            path.Child("Stop").At(1, 0);
            path.Child("Stop").At(4, 0);
        });
        Run(2);
        Assert.Equal(2, mover.Position.X, 0.05f);
        Run(4);
        Assert.Equal(1, mover.Position.X, 0.1f);
    }

    [Fact]
    public void TheFontImporterTurnsTheDescriptionUpright()
    {
        const string Description = """
            <font><common scaleW="100" scaleH="200"/><chars>
            <char id="65" x="10" y="20" width="30" height="40" xoffset="1" yoffset="2" xadvance="33"/><char/>
            </chars></font>
            """;
        var font = new BitmapFont();
        new SceneObject().Add(new CustomFontImportor { font = font, textAsset = Description });
        new SceneObject().Add(new CustomFontImportor { font = font });
        // Texture rows count down from the top but UVs count up: the bottom is 1 - (20 + 40) / 200
        // = 0.7 and the top 1 - 20 / 200 = 0.9. The glyph likewise hangs below the line, from -2
        // to -(2 + 40) = -42. The empty char element adds nothing, and the importer without a
        // description leaves the font as it was.
        Assert.Equal([new(65, new(0.1f, 0.7f), new(0.4f, 0.9f), new(1, -42), new(31, -2), 33)], font.Characters);
        Assert.Equal(["请设置font和textAsset."], TakeErrors());
    }

    private sealed class Level : PackBehaviour;
}
