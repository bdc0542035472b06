using System.Diagnostics;
using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace Velcastra.Desktop.Windowing;

/// <summary>Sleeps until input arrives or something is due, runs a frame, and draws at most 60 times a second.</summary>
internal sealed unsafe class MainLoop(GameSession session, GameWindow window, Speaker speaker)
{
    private const double FrameSeconds = 1.0 / 60;
    private const double LongestWaitSeconds = 5;

    // Hidden, nothing runs but the save and the notifications, each woken for when it is due; the longest wait only catches a
    // date that changes meanwhile, such as after the machine slept.
    private const double HiddenWaitSeconds = 30;

    private readonly WindowInput input = new(session.Stage, window);
    private readonly ScreenSaver screenSaver = new(window.X11Display);
    private long lastDrawn;
    private bool owesFrame = true;
    private bool quits;
    private bool isUnshown;

    // A window that opens under the pointer is told where it is, which is no sign of the player.
    private bool pointerArrived;

    private double SinceDrawn => Stopwatch.GetElapsedTime(lastDrawn).TotalSeconds;

    public void Run()
    {
        session.Game.Scheduler.Posted += () => SdlSystem.Push(SDL_EventType.SDL_EVENT_USER);
        session.BeginFrame();
        session.EndFrame();
        window.Present(session.Stage);
        session.Log.LogInformation(DesktopGame.FirstFrameLine);
        window.ShowIcon();

        while (!quits && !session.Game.QuitPrompt.Confirmed)
        {
            SDL_WaitEventTimeout(null, (int)Math.Ceiling(SecondsToWait() * 1000));
            session.BeginFrame();

            SDL_Event next;
            while (!session.Game.QuitPrompt.Confirmed && SDL_PollEvent(&next)) Handle(next);
            input.Settle();
            FollowCompositor();

            session.EndFrame();
            screenSaver.Follow(session.IsPlayed);
            speaker.Follow();
            Draw();
        }
    }

    /// <summary>
    /// Wayland says nothing of a minimised window: one that has lost the focus and whose frames the compositor has stopped showing
    /// rests as if it were minimised, until it has the focus again or its last frame is shown.
    /// </summary>
    private void FollowCompositor()
    {
        if (!isUnshown && session.Game.Focus.IsHeld && !session.HasWindowFocus && window.IsUnshown)
        {
            isUnshown = true;
            session.LoseFocus();
            speaker.Pause();
        }
        else if (isUnshown && (session.HasWindowFocus || !window.IsUnshown))
        {
            isUnshown = false;
            session.RegainFocus();
            window.Invalidate();
        }
    }

    private double SecondsToWait()
    {
        // The stage's clock stood still while the last frame was drawn.
        var clock = session.Stage.Clock;
        var untilFrame = Math.Max(FrameSeconds, owesFrame ? 0 : clock.NextFrame - clock.Now) - SinceDrawn;
        var longest = session.Game.Focus.IsHeld ? LongestWaitSeconds : HiddenWaitSeconds;
        var seconds = Math.Min(session.IdleFor.TotalSeconds, session.Game.Focus.IsHeld ? untilFrame : longest);
        seconds = Math.Min(seconds, input.SecondsToSettle ?? seconds);
        return Math.Clamp(seconds, 0, longest);
    }

    private void Draw()
    {
        owesFrame = !session.Game.Focus.IsHeld || SinceDrawn < FrameSeconds;
        if (owesFrame) return;

        lastDrawn = Stopwatch.GetTimestamp();
        window.Present(session.Stage);
        window.AcceptText(session.Stage.Keyboard.Focused);
        speaker.Resume();
    }

    /// <summary>The speaker hears that the player is there.</summary>
    private void Notice(SDL_EventType type)
    {
        var arrived = pointerArrived;
        pointerArrived = type == SDL_EventType.SDL_EVENT_WINDOW_MOUSE_ENTER || (arrived && type != SDL_EventType.SDL_EVENT_MOUSE_MOTION);
        if (type is SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_WHEEL or SDL_EventType.SDL_EVENT_KEY_DOWN
            or SDL_EventType.SDL_EVENT_FINGER_DOWN || (type == SDL_EventType.SDL_EVENT_MOUSE_MOTION && !arrived))
            speaker.Touched();
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                quits = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                if (!session.Game.QuitPrompt.Close()) break;
                session.Log.LogInformation(DesktopGame.CloseAskedLine);

                // The question would be asked in a window that nobody sees.
                window.Raise();
                break;
            case SDL_EventType.SDL_EVENT_USER when next.user.code == SdlSystem.RaiseCode:
                window.Raise();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                session.LoseFocus();
                speaker.Pause();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                session.RegainFocus();
                window.Invalidate();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                session.HasWindowFocus = next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;

                // As a desktop field keeps it: the input method would drop it as it loses the keyboard.
                if (!session.HasWindowFocus) input.KeepComposition();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Fit(session.Stage);
                window.Invalidate();
                break;
            default:
                Notice(next.Type);
                input.Handle(next);
                break;
        }
    }
}
