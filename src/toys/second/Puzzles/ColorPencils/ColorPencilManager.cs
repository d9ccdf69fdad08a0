/*
 * Runs a sorting puzzle as a loop of deal, drag and judge. Start finds the nodes and pencils by
 * name and deals the first palette; Frame then picks up, moves and drops one pencil at a time.
 * ColorPencil does the swapping, by changing parents when colliders meet, so the order is held in
 * the scene tree and not here. On a drop JudgeFinish reads that order, and a solved row shuts out
 * input until Reset has dealt again.
 */
namespace KVB;

/// <summary>Deals seven shades to the pencils, lets them be dragged, and counts each time that they are put in order.</summary>
public sealed class ColorPencilManager : Component
{
    private const int SolvedShakeTime = 800;
    private const float PauseSeconds = 2.4f;

    public ColorPencil? select_pencil;
    public Camera this_camera = null!;
    public int count;
    public bool is_start = true;
    public Signal Solved = new();

    /// <summary>
    /// Filled in slot order and not reordered: once pencils swap, an index here no longer tells
    /// where a pencil lies.
    /// </summary>
    private readonly List<ColorPencil> pencil_list = [];
    private UiText count_label = null!;
    private CustomGradient color = null!;
    private AudioSource audio_play = null!;
    private AndroidTools android_tools = null!;

    /// <summary>
    /// RandomColor also repaints the bar, so bar and shades share their end colours. The pencils
    /// stay in their present slots and only change shade.
    /// </summary>
    public void ResetColor()
    {
        var palette = Shuffle(color.RandomColor());
        for (var i = 0; i < pencil_list.Count; i++)
            pencil_list[i].SetColor(palette[i]);
    }

    public void JudgeFinish()
    {
        if (!pencil_list.TrueForAll(pencil => pencil.JudgeFinish()))
            return;
        audio_play.PlayIfOn();
        if (ControllerOpzioni.Instance.vibrazione)
            android_tools.Shake(SolvedShakeTime);
        count_label.Text = $"{++count}";
        StartRoutine(Reset());
        // Reset waits before it sets this flag, so clearing it after the routine starts is not
        // undone.
        is_start = false;
        Solved.Raise();
    }

    public List<T> Shuffle<T>(List<T> list)
    {
        for (var place = 0; place < list.Count; place++)
        {
            var partner = Rng.Range(0, list.Count - 1);
            (list[place], list[partner]) = (list[partner], list[place]);
        }

        return list;
    }

    protected override void Start()
    {
        var canvas = Owner.Require("Canvas");
        color = canvas.Require("mask/color").Require<CustomGradient>();
        count_label = canvas.Require("Text").Require<UiText>();
        this_camera = Owner.Require("MainCamera").Require<Camera>();
        android_tools = new AndroidTools();
        audio_play = Owner.Require<AudioSource>();
        for (var slot = 1; slot <= CustomGradient.Shades; slot++)
            pencil_list.Add(Owner.Require($"{ColorPencil.SlotPrefix}{slot}/Pencil").Require<ColorPencil>());
        ResetColor();
    }

    /// <summary>
    /// The first frame without a hold centres the pencil on its present parent, which is the slot
    /// of the last pencil it met.
    /// </summary>
    protected override void Frame()
    {
        if (!is_start)
            return;
        if (select_pencil is null)
        {
            if (Input.Pressed() && Picking.UnderPointer(out var hit, 30) && hit.Object.Tag == SceneTags.Target)
            {
                select_pencil = hit.Object.Require<ColorPencil>();
                select_pencil.is_select = true;
            }
        }
        else if (Input.Held())
        {
            select_pencil.Owner.Position = this_camera.ScreenToWorld(Input.Pointer.WithZ(0)).WithZ(0);
        }
        else
        {
            (select_pencil.Owner.LocalPosition, select_pencil.is_select) = (Vector3.Zero, false);
            select_pencil = null;
            JudgeFinish();
        }
    }

    private IEnumerator<Wait> Reset()
    {
        yield return Wait.Seconds(PauseSeconds);
        ResetColor();
        is_start = true;
    }
}
