using Pacifolium.Desktop;

namespace Pacifolium.Tests;

public sealed class StandInTests : RuntimeTest
{
    private readonly StandIns desk;

    public StandInTests() => desk = new(Runtime.Feed);

    /// <summary>
    /// Touches that have ended can still be listed, so they are filtered out here.
    /// </summary>
    private static Vector2[] FingersDown => [.. Input.Touches.ToArray().Where(touch => !touch.IsOver).Select(touch => touch.Position)];

    [Theory]
    [InlineData(1, 3)]
    [InlineData(7, 3)]
    [InlineData(50, 2)]
    [InlineData(4, 1)]
    public void ABunchOfMovesBecomesASteadyStrokeThatLiftsAtItsEnd(int moves, int frames)
    {
        var trail = new MouseTrail(desk);
        trail.Move(new(100, 100));
        trail.Button(down: true);
        // Deals the press in a frame of its own, so that the moves below are measured from a
        // finger already down at (100, 100).
        trail.DealAll();
        Frames(1);
        for (var i = 1; i <= moves; i++)
            trail.Move(new(100, 100 + 600f * i / moves));
        trail.Button(down: false);

        for (var left = frames; left > 0; left--)
        {
            // The argument is the number of frames left to share the stroke, this one included.
            // Seven moves over three frames still give 200 a frame, and so does a single move; the
            // release, though already queued, shows only in the last.
            trail.Deal(left);
            Frames(1);
            Assert.Equal(600f / frames, Input.Touches[0].Delta.Y, tolerance: 0.1f);
            Assert.Equal(left == 1, Input.Released());
        }
    }

    [Fact]
    public void CtrlClickLeavesAFingerUntilCtrlIsReleased()
    {
        desk.KeyDown(DeskKey.Ctrl);
        PressAt(100, 100);
        desk.MouseButton(down: false);
        PressAt(500, 500);
        desk.MoveMouse(new(600, 700));
        Frames(4);
        Assert.Equal([new(100, 100), new(600, 700)], FingersDown);

        desk.KeyUp(DeskKey.Ctrl);
        Frames(1);
        Assert.Equal([new(600, 700)], FingersDown);
    }

    [Fact]
    public void LosingTheFocusLiftsEveryFingerAndKey()
    {
        foreach (var key in new[] { DeskKey.Z, DeskKey.X, DeskKey.Ctrl, DeskKey.Left, DeskKey.Space, DeskKey.Escape })
            desk.KeyDown(key);
        PressAt(100, 900);
        desk.MouseButton(down: false);
        PressAt(200, 900);
        desk.TouchDown(7, new(300, 900));
        Frames(30);
        // Three of the five are the click left behind by Ctrl, the held click and touch 7. The
        // first two come from held keys, one on each side of x = 540.
        Assert.Equal(5, FingersDown.Length);
        Assert.True(FingersDown[0].X < 540 && FingersDown[1].X > 540 && FingersDown[0].Y < 640);

        desk.LetGo();
        Frames(120);
        Assert.Empty(FingersDown);
        Assert.False(Input.KeyHeld(Key.Back));
        Assert.Equal(Motion.AtRest.Acceleration, Input.Acceleration);
    }

    [Theory]
    [InlineData(DeskKey.Right, 1, 0)]
    [InlineData(DeskKey.A, -1, 0)]
    [InlineData(DeskKey.W, 0, 1)]
    [InlineData(DeskKey.Down, 0, -1)]
    public void ATiltEasesInAndKeepsOneGravity(DeskKey key, float x, float y)
    {
        desk.KeyDown(key);
        Frames(1);
        // The dot product takes the part of the tilt along the expected direction, so one range
        // serves all four keys.
        Assert.InRange(Vector2.Dot(Input.Acceleration.XY, new(x, y)), 0.01f, 0.2f);

        Frames(60);
        Assert.InRange(Vector2.Dot(Input.Acceleration.XY, new(x, y)), 0.8f, 1);
        // Turning the tilted reading back by the attitude must give gravity at rest, which shows
        // that the two agree and that its strength has not changed.
        Assert.InRange(Vector3.Distance(Input.Motion.Attitude * Input.Acceleration, Motion.AtRest.Acceleration), 0, 1e-4f);
    }

    [Fact]
    public void EvenAnInstantTapOfSpaceIsAShake()
    {
        desk.KeyDown(DeskKey.Space);
        desk.KeyUp(DeskKey.Space);
        Frames(1);
        Assert.True(Vector3.Distance(Input.Acceleration, Motion.AtRest.Acceleration) > 2);
    }

    [Fact]
    public void TypingAndClicksBesideThePictureTouchNothing()
    {
        desk.IsTyping = true;
        foreach (var key in new[] { DeskKey.Z, DeskKey.A, DeskKey.Space })
            desk.KeyDown(key);
        PressAt(-40, 900);
        Frames(5);
        Assert.Empty(FingersDown);
        Assert.Equal(Motion.AtRest.Acceleration, Input.Acceleration);
    }

    private void PressAt(float x, float y)
    {
        desk.MoveMouse(new(x, y));
        desk.MouseButton(down: true);
    }

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            desk.BeginFrame();
            Step();
        }
    }
}
