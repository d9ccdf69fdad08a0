/*
 * Turns pointer movement around the screen's centre into two-degree crank steps, at most one per
 * frame. Frame grabs the handle, follows the finger while it is held, and then opens or closes the
 * box according to MouseDown. Each accepted step moves the stars, the crank and the tune, and ends
 * by raising Stepped for outside listeners. Turning the other way walks the tune backwards.
 */
using Pacifolium.SecondToys;

/// <summary>Turns the crank after a finger that circles the middle of the screen, and plays the tune note by note.</summary>
public sealed partial class MusicBox : Component
{
    private const float Windowscale = 2.7f;
    private const float StepDegrees = 2;
    private const int SilentSteps = 50;

    // Each value picks a clip; 0 is a rest.
    private static readonly int[] MusicCarillonList =
    [
        1, 1, 5, 5, 6, 6, 5, 0, 4, 4, 3, 3, 2, 2, 1, 0,
        5, 5, 4, 4, 3, 3, 2, 0, 5, 5, 4, 4, 3, 3, 2, 0,
        1, 1, 5, 5, 6, 6, 5, 0, 4, 4, 3, 3, 2, 2, 1, 0,
    ];

    public Camera This_Camera = null!;
    public SceneObject BoxCarillon = null!;
    public Template NoteMusicale = null!;
    public SceneObject CarillonManovella_0 = null!;
    public AudioClip? Carillon_1, Carillon_2, Carillon_3, Carillon_4, Carillon_5, Carillon_6, Carillon_7, Carillon_8;
    public int CarillonLIstIs;
    public Signal Stepped = new();

    private AudioSource AudioPlay = null!;
    /// <summary>
    /// The angle the crank has reached, which chases the finger. The remainder keeps its sign, so
    /// this can be negative.
    /// </summary>
    private float HandStartAngle;
    private bool MouseDown;
    private int MusicCanPlay;

    private static float PointerAngle => (Input.Pointer - new Vector2(Screen.Width, Screen.Height) / 2).Heading + 180;

    protected override void Start()
    {
        AudioPlay = Owner.Require<AudioSource>();
        // Dividing by the aspect ratio keeps the visible width constant: a 1080 by 1920 screen
        // gives 4.8.
        This_Camera.OrthographicSize = Windowscale * Screen.Height / Screen.Width;
    }

    protected override void Frame()
    {
        if (Time.IsStopped)
            return;
        // The frame that grabs only records the angle; turning starts in the next. A finger
        // already down can slide onto the handle, and once it has hold it may leave it.
        if (!Input.Held())
            MouseDown = false;
        else if (MouseDown)
            MathSferaCutCarillon();
        else if (Handles.IsUnderPointer(This_Camera))
            (MouseDown, HandStartAngle) = (true, PointerAngle);

        if (MouseDown)
            OpenBox();
        else
            ClosedBox();
    }

    private void MathSferaCutCarillon()
    {
        var lead = PointerAngle - HandStartAngle;
        // With the crank at -2 and the finger at 359, the lead of 361 becomes 1, which is within
        // the dead zone.
        if (lead >= 360)
            lead -= 360;
        if (MathF.Abs(lead) <= StepDegrees)
            return;

        StarMove();
        // Takes the shorter way round: from 350 to 10 the lead is -340, so the crank steps up to
        // 352.
        var isClockwise = lead is not ((> 0 and < 180) or < -180);
        var step = isClockwise ? -StepDegrees : StepDegrees;
        HandStartAngle = (HandStartAngle + step) % 360;
        CarillonManovella_0.TurnLocally(new(0, 0, step));
        MusicIdChange(isClockwise ? 1 : -1);
        Starwhirl(isClockwise);
        // MusicIdChange can leave the index at -1 or 48; this wraps it to 47 or 0 before the next
        // lookup.
        CarillonLIstIs = (CarillonLIstIs + MusicCarillonList.Length) % MusicCarillonList.Length;
        Stepped.Raise();
    }

    private void MusicIdChange(int number)
    {
        // The 51st step gets through, so notes come every 102 degrees.
        if (++MusicCanPlay <= SilentSteps)
            return;
        // Comes before the rest check, so a picture rises for rests too.
        NoteMusicale.Instantiate(BoxCarillon).At(Rng.Range(-1, 1), 0, -1);
        PlayMusicFromNumber(MusicCarillonList[CarillonLIstIs]);
        MusicCanPlay = 0;
        CarillonLIstIs += number;
    }

    private void PlayMusicFromNumber(int number)
    {
        if (number == 0)
            return;
        AudioPlay.Clip = number switch
        {
            1 => Carillon_1,
            2 => Carillon_2,
            3 => Carillon_3,
            4 => Carillon_4,
            5 => Carillon_5,
            6 => Carillon_6,
            7 => Carillon_7,
            8 => Carillon_8,
            _ => AudioPlay.Clip,
        };
        AudioPlay.Play();
    }
}
