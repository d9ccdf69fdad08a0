/*
 * Turns the device's vibration and share events into overlays that fade by themselves. Attach
 * builds one canvas that outlives scene changes and subscribes to both events. The handlers only
 * set a countdown, and the path for a share; Frame then shows, holds and fades each group by its
 * countdown.
 */
namespace Pacifolium.Desktop;

/// <summary>Shows, over every scene, what a desktop cannot do: a vibration as marks at the edges, a share sheet as a notice.</summary>
internal sealed class PhoneFeedback : Component
{
    private const int TopmostOrder = int.MaxValue;
    private const float MarkAlpha = 0.3f;
    private const float ShortestMarkSeconds = 0.08f;
    private const float NoticeSeconds = 6;
    private const float FadeSeconds = 0.25f;

    private UiGroup marks = null!;
    private UiGroup notice = null!;
    private UiText path = null!;
    private float marksLeft;
    private float noticeLeft;

    public static void Attach(Device device)
    {
        var holder = new SceneObject("Phone feedback");
        holder.KeepAcrossScenes();
        var feedback = holder.Add<PhoneFeedback>();
        feedback.Build(holder.Canvas(TopmostOrder).Untouchable());
        device.Vibrated += feedback.ShowVibration;
        device.Shared += feedback.ShowShared;
    }

    protected override void Frame()
    {
        Fade(marks, ref marksLeft);
        Fade(notice, ref noticeLeft);
    }

    private static void Fade(UiGroup group, ref float secondsLeft)
    {
        // Fully visible while time is left; after that a fade from 1 to 0 takes about a quarter of
        // a second, whatever the frame rate.
        group.Alpha = secondsLeft > 0 ? 1 : Maths.Approach(group.Alpha, 0, Time.RealDelta / FadeSeconds);
        // This also switches a hidden group back on, which works because Frame runs on the holder
        // and not on the group.
        group.Owner.IsActive = group.Alpha > 0;
        // The countdown runs on below zero, which counts as zero, until the next event overwrites
        // it.
        secondsLeft -= Time.RealDelta;
    }

    private void Build(SceneObject canvas)
    {
        marks = canvas.Node("Vibration").Fill().Inactive().Group();
        // The sign turns each offset towards the middle: 20 on the left edge becomes -20 on the
        // right.
        foreach (var (edge, inward) in new[] { (Anchor.Left, 1), (Anchor.Right, -1) })
        {
            marks.Pill("Long", 6, 110, Palette.SoftInk.WithAlpha(MarkAlpha)).Pin(edge, 20 * inward);
            marks.Pill("Short", 6, 64, Palette.SoftInk.WithAlpha(MarkAlpha)).Pin(edge, 8 * inward);
        }

        var card = canvas.Card("Shared", 960, 300).Dock(Anchor.Bottom, 0, 220).Inactive();
        card.Label("Title", ("图片已保存", "The picture is saved as")).Dock(Anchor.Top, 0, -32);
        path = card.Label("Path", "", 32).Sized(880, 120).Dock(Anchor.Bottom, 0, 28);
        notice = card.Group();
        marks.Alpha = notice.Alpha = 0;
    }

    /// <summary>
    /// A vibration of 10 ms is raised to 0.08 s so that it can be seen, 200 ms stays 0.2 s, and
    /// zero or less lets the marks fade at once.
    /// </summary>
    private void ShowVibration(int milliseconds) => marksLeft = milliseconds > 0 ? MathF.Max(milliseconds / 1000f, ShortestMarkSeconds) : 0;

    private void ShowShared(SharedFile file) => (path.Text, noticeLeft) = (file.Path, NoticeSeconds);
}
