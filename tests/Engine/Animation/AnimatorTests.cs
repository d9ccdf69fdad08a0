/*
 * Plays clips on a small figure, through a state graph or a clip player, and checks poses, events
 * and timing. Figure builds a root with an Ear and an Animator, an Arm resting at x = 1 and a
 * hidden Spark below it; clip positions add to that rest, so Swing carries the arm from 1 to 5.
 * The events of Swing write into the Ear of the object that plays it, which gives the tests a
 * record of starts and ends.
 */
namespace Pacifolium.Tests;

public class AnimatorTests : RuntimeTest
{
    private static readonly MotionClip Idle = new("Idle", 1, loops: true);

    /// <summary>
    /// The events are declared last first, so the tests also show that they are raised by time and
    /// not by order of declaration. The turn passes 360 degrees to show that angles are not taken
    /// the short way round.
    /// </summary>
    private static readonly MotionClip Swing = new MotionClip("Swing", 0.5f)
        .Shift("Arm", (0, 0, 0, 0), (0.5f, 4, 0, 0, Ease.Linear))
        .Turn("Arm", (0, 0, 0, 0), (0.5f, 0, 0, 400, Ease.Linear))
        .Active("Arm/Spark", (0, false), (0.2f, true))
        .Event(0.5f, (Ear ear) => ear.Heard.Add("end"))
        .Event(0, (Ear ear) => ear.Heard.Add("start"));

    [Fact]
    public void AStateIsCurrentAtOnceAndRestartsOnlyWithAStartTime()
    {
        var (animator, arm, heard) = Figure(new(Idle, Swing));
        animator.Play("Swing");
        Assert.Equal(("Swing", 0.5f), (animator.State, animator.StateLength));
        Run(0.25f);
        // Playing the current state without a start time must change nothing: 0.25 of 0.5 seconds
        // stays half way, with x at 1 + 2 and the turn at 200.
        animator.Play("Swing");
        Assert.Equal(0.5f, animator.NormalisedTime, 0.001f);
        Assert.Equal(3, arm.LocalPosition.X, 0.001f);
        Assert.Equal(200, arm.LocalEulerAngles.Z, 0.01f);
        Run(0.75f);
        // The time of a clip that does not loop runs on past its end, here 1 second over 0.5,
        // while the pose holds at the last key.
        Assert.Equal(2, animator.NormalisedTime, 0.001f);
        Assert.Equal(5, arm.LocalPosition.X);
        animator.Play("Swing", 0);
        Step();
        Assert.Equal(["start", "end", "start"], heard);
    }

    [Fact]
    public void FlagsTriggersAndExitTimesLeadThroughTheGraph()
    {
        var (animator, _, heard) = Figure(new StateGraph(Idle, Swing).When("hit", "Idle", "Swing").After("Swing", "Idle"));
        // A trigger is used up by the transition it causes, so two seconds hold just one swing.
        animator.Trigger("hit");
        Run(2);
        Assert.Equal(["start", "end"], heard);
        Assert.True(animator.IsIn("Idle"));
        animator.SetFlag("hit", true);
        // A flag stays set, so the figure swings again on its return to Idle. In 0.8 seconds the
        // second swing has begun and it then runs to its end, adding four events to the first two.
        Run(0.8f);
        animator.SetFlag("hit", false);
        Run(2);
        Assert.Equal(6, heard.Count);
    }

    [Fact]
    public void WhatTheNewStateDoesNotMoveFadesBackToRestAndIsThenLeftAlone()
    {
        var (animator, arm, _) = Figure(new(Swing, Idle));
        Run(1);
        Assert.True(arm.Require("Spark").IsActive);
        animator.FadeTo("Idle", 0.2f);
        // Half way through the fade the arm is half way from 5 to its rest at 1. Spark is on or
        // off and cannot blend, so it is back at rest already.
        Run(0.1f);
        Assert.Equal(3, arm.LocalPosition.X, 0.001f);
        Assert.False(arm.Require("Spark").IsActive);
        Run(0.2f);
        Assert.Equal(1, arm.LocalPosition.X);
        // Once the fade is over the animator must stop writing to the arm, or this move would be
        // undone by the next step.
        arm.At(7, 0);
        Step();
        Assert.Equal(7, arm.LocalPosition.X);
    }

    [Fact]
    public void ALoopRaisesEachEventOnceARoundAtAnySpeedWithoutGarbage()
    {
        var beats = 0;
        var loop = new MotionClip("Loop", 0.1f, loops: true).Scale("Arm", (0, 1), (0.1f, 2)).Event(0.05f, (Ear _) => beats++);
        var (animator, _, _) = Figure(new(loop));
        // At speed 20 a frame covers a third of a second, more than three rounds of the clip, so
        // several beats fall in one frame. Two seconds make 400 rounds.
        animator.Speed = 20;
        // The first second lets one-time allocations happen before the count begins.
        Run(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(400, beats);
    }

    [Fact]
    public void ACopyMovesItsOwnPartsAndAMissingPartIsLoggedOnce()
    {
        var (animator, arm, heard) = Figure(new(Idle, Swing));
        var copy = animator.Owner.Copy();
        // Spark is removed before the copy plays, so the clip has a track without a target; the
        // others must still run.
        copy.Require("Arm/Spark").DestroyNow();
        copy.Require<Animator>().Play("Swing");
        Run(1);
        Assert.Equal((1, 5), (arm.LocalPosition.X, copy.Require("Arm").LocalPosition.X));
        // The copy's events go to its own Ear, so the original's list stays empty.
        Assert.Empty(heard);
        Assert.Contains("Arm/Spark", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void AClipPlayerScrubsRunsOnAndRewindsAtTheEnd()
    {
        var (animator, arm, _) = Figure(new());
        var player = animator.Owner.AddClipPlayer(Swing);
        // At speed 0 the time stays where it is put, and playing only applies the pose: 0.125 of
        // 0.5 seconds is a quarter, so x = 1 + 1.
        foreach (var (time, x) in new[] { (0.5f, 5f), (0.125f, 2f) })
        {
            (player["Swing"].Time, player["Swing"].Speed) = (time, 0);
            player.Play();
            Step(3);
            Assert.Equal(x, arm.LocalPosition.X, 0.001f);
        }

        player["Swing"].Speed = 0.5f;
        player.Play("Swing");
        Run(0.25f);
        Assert.Equal(3, arm.LocalPosition.X, 0.001f);
        // At half speed 0.6 seconds add 0.3 to the 0.25 reached, past the clip's end at 0.5. The
        // player stops and rewinds, yet the arm keeps its last pose.
        Run(0.6f);
        Assert.Equal((false, 0, 5), (player.IsPlaying, player["Swing"].Time, arm.LocalPosition.X));
    }

    [Fact]
    public void SpritesColoursAndBlendShapesFollowAClipAndReturnAfterIt()
    {
        Sprite[] frames = [Sprite.White.Sized(2), Sprite.White.Sized(3)];
        var blink = new MotionClip("Blink", 1).Frames("", frames).Tint("", (0, Color.Black), (1, Color.White))
            .Shape("", 1, (0, 0), (1, 100));
        var face = new SceneObject().Sprite(Sprite.White);
        var (sprite, mesh, animator) = (face.Require<SpriteRenderer>(), face.Add<MeshRenderer>(), face.AddAnimator(blink, Idle));
        Run(0.75f);
        Assert.Same(frames[1], sprite.Sprite);
        // Keys without a named ease blend smoothly: at t = 0.75, 3t² - 2t³ is 0.844, where a
        // linear blend would give 0.75.
        Assert.Equal(0.844f, sprite.Color.G, 0.001f);
        Assert.Equal(84.4f, mesh.GetBlendWeight(1), 0.1f);
        animator.Play("Idle");
        Step();
        Assert.Equal((Sprite.White, Color.White, 0), (sprite.Sprite, sprite.Color, mesh.GetBlendWeight(1)));
    }

    private static (Animator Animator, SceneObject Arm, List<string> Heard) Figure(StateGraph graph)
    {
        var figure = Build(root =>
        {
            root.With(new Ear()).AddAnimator(graph);
            root.Child("Arm").At(1, 0).Child("Spark").Hidden();
        });
        return (figure.Require<Animator>(), figure.Require("Arm"), figure.Require<Ear>().Heard);
    }

    private sealed class Ear : Component
    {
        public List<string> Heard { get; } = [];
    }
}
