using static Pacifolium.SecondToys.PenModels;

namespace Pacifolium.SecondToys;

/// <summary>A click pen with a window on its spring, lying on a notebook.</summary>
public sealed class ClickPenToy : ToyTemplate
{
    // The click sounds when the move ends, so the move is quick.
    private const float MoveSeconds = 0.07f;

    public override ToyCard Card =>
        new("PENCIL", Title: ("按动笔", "Click pen"), Hint: ("点一下，咔哒", "Click the pen, and again"));

    protected override void Build(SceneObject root)
    {
        root.Add(new SoundTrim { Decibels = 3 });
        var stage = Stage.Studio(root, Palette.Mist).WithWall(0.5f).WithBackdrop(Art.Sprite("notebook"));
        var toy = root.Add(new ControllerPencil { pitch = 1, suono = Sounds.PenClick, m_AnimationTime = MoveSeconds });
        toy.m_LabelCount = stage.UiCounter(x: -250, fromTop: 480, size: 140).Within(240);
        stage.Ui.Sheet("Button", Color.Clear).Button().OnClick(toy.onClickPencilCB);

        var pen = root.Child("Pen").At(0.3f, -0.15f).Turned(0, 0, -24);
        var steel = Materials.Metal(Color.Hex(0xDDE1EA));
        pen.Child("Barrel").Model(Barrel, Materials.Ceramic());
        pen.Child("Grip").Model(Grip, Materials.Rubber(Color.Hex(0x3D4468)));
        pen.Child("Window").Model(Window, Materials.Glass(Palette.Sky));
        pen.Child("Fittings").Model(Fittings, steel);
        toy.m_BiJianModelObj = Slider(pen.Child("Tip"), Refill, TipStroke / ControllerPencil.TipTravel, Materials.Plastic());
        toy.m_BiMaoModelObj = Slider(pen.Child("Cap"), Cap, CapStroke / ControllerPencil.CapTravel, Materials.Plastic(Palette.Sun));
        pen.Child("Spring").At(0, SpringFoot).Model(Spring, steel).Add(new PenSpring { Tip = toy.m_BiJianModelObj });
        toy.Clicked.Add(pen.Add(new Jiggle { Swell = new(0.04f, -0.012f, 0), Seconds = 0.2f }).Play);
    }

    /// <summary>The controller's moves are tiny, so a part slides in a holder that magnifies them.</summary>
    private static SceneObject Slider(SceneObject holder, Shape part, float magnification, Material material) =>
        holder.Scaled(magnification).Child("Model").Scaled(1 / magnification).Model(part, material);
}
