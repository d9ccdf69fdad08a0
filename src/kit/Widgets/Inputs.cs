/*
 * Builds input widgets under a parent from plates, pills, cards and labels. Each method adds the
 * behaviour component to the outermost shape and hands it the parts that it works on. The returned
 * component thus sits on the object with the given name, and placing calls chained to it move the
 * whole widget.
 */
namespace Pacifolium.Kit;

/// <summary>Switches, tick boxes, sliders and text fields.</summary>
public static class Inputs
{
    private static Color Track => Palette.Ink.WithAlpha(0.16f);

    extension(Entity parent)
    {
        /// <summary>A switch whose knob lies left or right.</summary>
        public UiToggle Toggle(string name, bool isOn = false, Color? color = null)
        {
            var track = parent.Pill(name, 148, 84, Track);
            // Pinned 32 off centre, a 68-wide knob leaves 148 / 2 - 32 - 34 = 8 at the end, the
            // same as (84 - 68) / 2 above and below.
            var off = track.Card("Off", 68, 68, radius: 34).Pin(-32, 0);
            var on = track.Pill("On", 148, 84, color ?? Palette.Teal);
            on.Card("Knob", 68, 68, radius: 34).Pin(32, 0);
            return track.Owner.Add(new UiToggle { OnMark = on.Owner, OffMark = off.Owner, IsOn = isOn });
        }

        public UiToggle TickBox(string name, bool isOn = false, Color? color = null)
        {
            var box = parent.Plate(name, 72, 72, Track, 22);
            box.Reach = 20;
            var on = box.Plate("On", 72, 72, color ?? Palette.Teal, 22);
            on.Icon("Icon", Icons.Check, 54);
            // No OffMark is given, since the bare box already shows the off state.
            return box.Owner.Add(new UiToggle { OnMark = on.Owner, IsOn = isOn });
        }

        public UiSlider Slider(string name, float width, Color? color = null)
        {
            var track = parent.Pill(name, width, 24, Track);
            track.Reach = 36;
            var bar = track.Pill("Bar", width, 24, color ?? Palette.Teal).Fill();
            var handle = track.Card("Handle", 68, 68, radius: 34);
            handle.Pill("Dot", 44, 44, bar.Color);
            return track.Owner.Add(new UiSlider { Bar = bar, Handle = handle.Rect });
        }

        public UiInputField InputField(string name, float width, string placeholder = "")
        {
            var box = parent.Plate(name, width, 96, Palette.Ink.WithAlpha(0.08f), 28);
            var hint = box.Label("Placeholder", placeholder, 34, Palette.SoftInk).Dock(Anchor.Left, 28);
            var label = box.Label("Text", "").Fill(new(28, 0)).Aligned(Anchor.Left);
            // This must follow Fill, which turns wrapping on when it stops a label from fitting
            // its text.
            label.Wraps = false;
            return box.Owner.Add(new UiInputField { Label = label, Placeholder = hint.Owner });
        }
    }
}
