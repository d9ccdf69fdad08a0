/*
 * Draws a small mixed scene, notes the pipelines the renderer used, then rehearses them on another
 * thread through a helper context and compares the two lists as text.
 */
using Pacifolium.Desktop;

namespace Pacifolium.Tests;

public sealed class PipelineTests : GlTest
{
    // A rehearsal is only worth its time if the driver sees the very state that the scene draws with.
    [GlFact]
    public void ARehearsalDrawsWithTheStateThatTheSceneDrewWith()
    {
        Stage.WithWall(3);
        At(-1, 2).Model(Shape.Sphere(0.6f), Materials.Plastic(Palette.Coral));
        At(1, 2).Model(Shape.Cube(1), tint: Color.White.WithAlpha(0.4f));
        var ramp = Materials.Unlit(Red, Texture.Generate(64, 1, uv => Color.White.WithAlpha(uv.X)));
        ramp.SetFloat("_CutOff", 0.5f);
        At(0, 0).Model(Shape.Box(4, 1, 1).UvFromFront(), ramp);
        At(0, -2).Sprite(Sprite.White, 0, Red);
        Renderer.StartNotingPipelines();
        Draw();
        var noted = PipelineList.Read(Renderer.NotedPipelines);

        using var helper = Window.NewHelperContext()!;
        // The helper's context is made current, used and released within this one task, because a
        // context belongs to the thread that made it current. Reading Result blocks the test until
        // then, so the helper is not disposed while in use.
        var rehearsed = Task.Factory.StartNew(() =>
        {
            var gl = helper.MakeCurrent();
            string again;
            using (var rehearsal = new PipelineRehearsal(gl) { Notes = true })
            {
                Assert.All(noted, pipeline => Assert.True(rehearsal.Rehearse(pipeline)));
                again = PipelineList.Write(rehearsal.Noted);
            }

            helper.Release();
            return again;
        }, TaskCreationOptions.LongRunning).Result;

        // Guards the comparison below, which two empty lists would also pass.
        Assert.True(noted.Count >= 4, $"Only {noted.Count} pipelines were noted.");
        Assert.Equal(PipelineList.Write(noted), rehearsed);
    }
}
