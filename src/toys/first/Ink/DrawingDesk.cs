namespace Pacifolium.FirstToys;

/// <summary>The scene data that the stroke toys share.</summary>
internal static class DrawingDesk
{
    public const float ButtonHeight = 215;

    private const int SurfaceLayer = 8;

    /// <summary>Gives the toy a surface to draw on, a place for its strokes, and its undo and clear buttons.</summary>
    public static void Furnish(StrokeToy toy, Stage stage, Rect surface, Action undo)
    {
        stage.Root.Child("Surface").At(surface.Center.WithZ(0)).OnLayer(SurfaceLayer)
            .Add(new BoxCollider3D { Size = surface.Size.WithZ(0.02f) });
        toy.layerMask = LayerMask.Of(SurfaceLayer);
        toy.containerScie = stage.Root.Child("Strokes");
        var sweep = stage.Root.Child("Sweep").AddCue(Sounds.PageTurn);
        toy.pulsanteUndo = stage.Ui.RoundButton("Undo", Icons.Undo).Pin(Anchor.BottomRight, -260, ButtonHeight)
            .OnClick(undo).OnClick(sweep.Play).Owner.Hidden();
        toy.pulsanteCancella = stage.Ui.RoundButton("Clear", Icons.Trash, Palette.Coral).Pin(Anchor.BottomRight, -120, ButtonHeight)
            .OnClick(toy.Cancella).OnClick(sweep.Play).Owner.Hidden();
    }

    public static void AddFeedback(StrokeToy toy, Color ripple, AudioClip rustle, params AudioClip[] landings)
    {
        var feedback = AddRipple(toy, ripple);
        feedback.Rustle = SustainedSound.On(feedback.Owner, rustle);
        feedback.Landing = feedback.Owner.Child("Landing").AddCue(landings);
        toy.Slid.Add(feedback.Slide);
    }

    /// <summary>Only the picture, for a toy that makes no sound.</summary>
    public static StrokeFeedback AddRipple(StrokeToy toy, Color ripple)
    {
        var holder = toy.Owner.Child("Feedback");
        var feedback = holder.Add(new StrokeFeedback
        {
            Ripple = holder.Child("Ripple").Scaled(0.45f).AddParticles(Effects.Ring with { Colors = [ripple] }),
        });
        toy.Touched.Add(feedback.Land);
        return feedback;
    }
}
