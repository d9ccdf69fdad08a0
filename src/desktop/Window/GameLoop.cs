using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;

namespace Pacifolium.Desktop;

/// <summary>
/// Reads events, simulates the frames that are due and shows the last of them, until the game is closed. A software
/// rasteriser finishes a picture on threads of its own, so the picture is shown only when the next one is due: the
/// frames between are simulated, and the next picture's shadows sent, while it is being drawn.
/// </summary>
internal sealed class GameLoop
{
    private readonly GameSession session;
    private readonly GameWindow window;
    private readonly GlRenderer renderer;
    private readonly AudioOut audio;
    private readonly MouseTrail mouse;
    private readonly EventPump events;
    private readonly FramePacer pacer = new();
    private long lastTick;
    private bool wantsPicture;
    private bool isPictureSent;
    private volatile bool hasQuit;

    public GameLoop(GameSession session, GameWindow window, GlRenderer renderer, AudioOut audio)
    {
        (this.session, this.window, this.renderer, this.audio) = (session, window, renderer, audio);
        var pads = new Pads();
        mouse = new(session.StandIns);
        events = new(window, session.StandIns, mouse, pads);
        Device.Current.Vibrated += pads.Rumble;
        Device.Current.QuitRequested += () => hasQuit = true;
        session.Runtime.Drawing += Draw;
    }

    private bool IsOver => hasQuit || events.WasClosed;

    public void Run()
    {
        // Left to the system, these would end the process before the last change is saved.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInOrder);
        lastTick = Stopwatch.GetTimestamp();
        while (!IsOver)
        {
            events.Pump();
            if (window.IsMinimised)
                Idle();
            else
                Advance();
        }
    }

    /// <summary>A second signal is left to the system, so that a stuck game can still be stopped.</summary>
    private void QuitInOrder(PosixSignalContext signal) => (signal.Cancel, hasQuit) = (!hasQuit, true);

    private void Advance()
    {
        var now = Stopwatch.GetTimestamp();
        var due = pacer.FramesDue(Stopwatch.GetElapsedTime(lastTick, now).TotalSeconds, Time.TargetRate);
        lastTick = now;
        if (due == 0)
        {
            ShowSentPicture();
            SDL3.SDL_DelayNS((ulong)(pacer.SecondsToNextFrame(Time.TargetRate) * 1e9));
            return;
        }

        for (var frame = 1; frame <= due; frame++)
        {
            wantsPicture = frame == due;
            mouse.Deal(framesLeft: due - frame + 1);
            session.Step();
        }

        window.TakesText = session.StandIns.IsTyping;
        window.KeepsDisplayAwake = Device.Current.StaysAwake;
    }

    private void Draw()
    {
        if (wantsPicture)
            Guard.Run(static loop => loop.SendPicture(), this);
    }

    private void SendPicture()
    {
        var box = Letterbox.Fit(window.SizeInPixels, Screen.Size);
        try
        {
            renderer.Prepare(Runtime.Current, box.Width, box.Height);
        }
        finally
        {
            ShowSentPicture();
        }

        renderer.Paint();
        isPictureSent = true;
    }

    // Waits for the rasteriser to finish the picture that was sent last, and puts it in the window.
    private void ShowSentPicture()
    {
        if (!isPictureSent)
            return;
        isPictureSent = false;
        window.Present(renderer);
    }

    private void Idle()
    {
        SetPaused(true);
        while (window.IsMinimised && !IsOver)
        {
            EventPump.WaitForEvent();
            events.Pump();
        }

        SetPaused(false);
        lastTick = Stopwatch.GetTimestamp();
    }

    private void SetPaused(bool paused)
    {
        audio.SetPaused(paused);
        session.Runtime.SetPaused(paused);
        window.KeepsDisplayAwake = false;
    }
}
