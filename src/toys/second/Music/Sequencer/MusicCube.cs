/// <summary>A step sequencer: a cursor sweeps the steps and sounds the cells that the finger has switched on.</summary>
public sealed class MusicCube : Component
{
    public const int Steps = 16;
    /// <summary>
    /// Start reads exactly this many children from each step's row, so the builder must supply
    /// them.
    /// </summary>
    public const int Voices = 9;
    public const float CursorStride = 0.5f;
    public const string CellTag = "CardTag";
    public const string ClearTag = "GameController";
    private const float Windowscale = 2.3f;
    private const float StepSeconds = 0.15f;

    public SceneObject CoverCube = null!;
    public SceneObject CubeList = null!;
    public MusicCubeItem? Music_Cube_Item;
    public Signal Cleared = new();

    private readonly MusicCubeItem[,] MusicCubitemList = new MusicCubeItem[Steps, Voices];
    private Camera this_camera = null!;
    /// <summary>
    /// The name of the last cell switched in this press, so cell names must be unique.
    /// </summary>
    private string? current_select;
    private float Y;
    private int Line;
    private bool MouseDown;

    protected override void Start()
    {
        Y = CoverCube.Position.Y;
        for (var step = 0; step < Steps; step++)
        {
            // Relies on the order of children: rows by step, and cells in each row by voice.
            for (var voice = 0; voice < Voices; voice++)
                MusicCubitemList[step, voice] = CubeList.Children[step].Children[voice].Require<MusicCubeItem>();
        }

        this_camera = Owner.Require("Camera").Require<Camera>();
        this_camera.OrthographicSize = Windowscale * Screen.Height / Screen.Width;
        // Started last, because its first pass already reads the table of cells.
        StartRoutine(TestWaitForSeconds());
    }

    protected override void Frame()
    {
        // A ray that hits nothing leaves the state alone, so sliding off a cell and back onto it
        // doesn't switch it twice.
        if (!Input.Held())
            (MouseDown, current_select) = (false, null);
        else if (Physics3D.Cast(this_camera.ScreenRay(Input.Pointer), out var hit, 30))
            Touch(hit.Object);
    }

    private void Touch(SceneObject touched)
    {
        // Clears only if the button is the first thing this press hits; a drag that began on a
        // cell passes over it harmlessly.
        if (!MouseDown && touched.Tag == ClearTag)
            ClearButtonFunition();
        MouseDown = true;
        if (touched.Tag != CellTag || touched.Name == current_select)
            return;
        (current_select, Music_Cube_Item) = (touched.Name, touched.Require<MusicCubeItem>());
        Music_Cube_Item.ChickThisNode();
    }

    private IEnumerator<Wait> TestWaitForSeconds()
    {
        while (true)
        {
            CoverPositionShow();
            yield return Wait.Seconds(StepSeconds);
        }
    }

    private void CoverPositionShow()
    {
        CoverCube.Position = CoverCube.Position.WithY(Y - CursorStride * Line);
        for (var voice = 0; voice < Voices; voice++)
            MusicCubitemList[Line, voice].Play_Audio();
        // Sixteen steps of 0.15 seconds make a loop of 2.4 seconds.
        Line = (Line + 1) % Steps;
    }

    private void ClearButtonFunition()
    {
        foreach (var cell in MusicCubitemList)
            cell.setPlayisFalse();
        Cleared.Raise();
    }
}
