/*
 * Builds a bedroom whose light is worked by sliding a finger between two touch zones. A press in
 * the zone where the knob stands arms the InterruttoreRompitratta, and entering the other zone
 * flips it. The flip moves the knob, recolours the shared paint and raises Flipped, which reaches
 * RoomGlow.Show. Flipped is raised only by flips, so everything here has to be built in the lit
 * state that acceso starts with.
 */
using static Pacifolium.FirstToys.RoomModels;

namespace Pacifolium.FirstToys;

/// <summary>The light switch of a bedroom at night.</summary>
public sealed class LightSwitchToy : ToyTemplate
{
    private const int ZoneLayer = 8;
    /// <summary>
    /// The knob rests this far above or below SwitchY, so a flip moves it by 1.
    /// </summary>
    private const float Throw = 0.5f;

    public override ToyCard Card =>
        new("ROMPITRATTA", Title: ("电灯开关", "Light switch"), Hint: ("上下滑动开关", "Slide the knob down and up"));

    protected override void Build(SceneObject root)
    {
        var stage = Stage.Studio(root, Palette.Peach).WithoutGround();
        var pivot = root.Child("CameraPivot");
        // The switch rolls the pivot, and the camera goes with it as a child.
        stage.Camera.Owner.SetParent(pivot);
        // The wall, fittings, pendant and knob are all given this material, which is also the
        // switch's materiale, so one colour change darkens the room. The pilot light has an unlit
        // material of its own and is left out of that change.
        var paint = Materials.Rubber();
        (paint.Rim, paint.Shine) = (0, 0.3f);
        root.Child("Wall").Model(Wall, paint, shadow: false);
        root.Child("Fittings").Model(Fittings, paint);
        root.Child("Pendant").Model(Pendant, paint, shadow: false);
        root.Child("Night").At(WindowAt).Sprite(Art.Sprite("night").Sized(1.7f));

        // A marker that stays behind when the knob moves, so the switch can send the knob back to
        // it. The knob starts here to match acceso.
        var on = root.Child("On").At(0, SwitchY + Throw, -0.3f);
        var knob = root.Child("Knob").At(on.LocalPosition);
        var cap = knob.Child("Cap").Model(Knob, paint);
        cap.Child("Pilot").At(0, 0, -0.25f).Model(Shape.Box(0.42f, 0.13f, 0.08f), Materials.Unlit(Palette.Sun), shadow: false);
        var toy = root.Add(new InterruttoreRompitratta
        {
            pernoCamera = pivot,
            angolo = 12,
            pulsante = knob,
            posizioneOn = on,
            posizioneOff = root.Child("Off").At(0, SwitchY - Throw, -0.3f),
            acceso = true,
            curvaPulsante = Ease.OutBack,
            velocitaPulsante = 0.09f,
            suoni = Sounds.Variants(3, Sounds.SwitchOn),
            materiale = paint,
            coloreSpento = Color.Hex(0x333A6B),
            coloreAcceso = Color.White,
            scrittaPunti = stage.Counter(x: 30, size: 130),
            grilli = root.AddLoop(Sounds.CricketsLoop),
        });
        toy.Flipped.Add(BuildGlow(root, toy.scrittaPunti).Show);

        BindZone(root.Child("OnZone"), 1, toy.OnPressOnPosition, toy.OnEnterOnPosition);
        BindZone(root.Child("OffZone"), -1, toy.OnPressOffPosition, toy.OnEnterOffPosition);

        void BindZone(SceneObject zone, int side, Action<Tocco> pressed, Action<Tocco> entered)
        {
            // The zones are 3 high with centres 1.5 above and below SwitchY, so they meet there
            // without a gap or overlap.
            var touch = zone.At(0, SwitchY + side * 1.5f, -0.4f).OnLayer(ZoneLayer)
                .With(new BoxCollider3D { Size = new(3.4f, 3, 0.01f) })
                .Add(new Touchable { layerMask = LayerMask.Of(ZoneLayer) });
            touch.onPress.Add(pressed);
            touch.onEnter.Add(entered);
            // Both zones report to the same handler, so a release in either one disarms the
            // switch.
            touch.onRelease.Add(toy.OnRelease);
        }
    }

    private static RoomGlow BuildGlow(SceneObject root, WorldText counter)
    {
        var lit = root.Child("Lit").At(BulbAt).Model(Shape.Sphere(0.27f), Materials.Unlit(Color.Hex(0xFFFBE0)), shadow: false);
        // The beam is a child of the bulb, so it is shown and hidden along with it.
        lit.Child("Beam").At(0, -1.4f, 0.7f).Sprite(Art.Sprite("beam").Sized(4));
        // Starts hidden because the room starts lit; the counter's dark ink below belongs to that
        // state too.
        var dark = root.Child("Dark").At(0, 0, -0.02f).Model(Stars, Materials.Unlit(Color.Hex(0xC9F5B5)), shadow: false).Hidden();
        counter.Color = Palette.Ink;
        return root.Add(new RoomGlow { Lit = lit, Dark = dark, Counter = counter });
    }
}
