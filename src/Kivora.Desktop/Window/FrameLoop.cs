using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Kivora.Desktop;

/// <summary>Runs a world in the window, at the frame rate that the world asks for, until either ends.</summary>
internal sealed unsafe class FrameLoop(AppWindow window, World world)
{
    private readonly InputRelay input = new(window, world);
    private readonly FramePace pace = new(world);
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double lastFrame;
    private bool isClosed;

    private bool IsOver => isClosed || world.Lifetime.IsQuitRequested;

    private double Now => clock.Elapsed.TotalSeconds;

    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseOnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseOnSignal);
        while (!IsOver)
            RunFrame();
        window.Hide();
    }

    /// <summary>Takes in events until the next frame is due, then steps and shows it. In the background none is due.</summary>
    public void RunFrame()
    {
        WaitUntilDue();
        if (isClosed)
            return;

        var now = Now;
        pace.Begin(now);
        world.Step((float)(now - lastFrame));
        lastFrame = now;
        input.FollowWorld();
        window.Show(world);
        pace.End(now, Now);
    }

    /// <summary>Logging out, or Ctrl+C, ends the app as closing its window does: with everything saved.</summary>
    private static void CloseOnSignal(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
    }

    private void WaitUntilDue()
    {
        const int forever = -1;
        while (!isClosed)
        {
            var milliseconds = world.IsInBackground ? forever : pace.MillisecondsLeft(Now);
            if (window.WaitForEvent(milliseconds, out var happening))
                Handle(happening);
            else if (!world.IsInBackground)
                return;
        }
    }

    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                isClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                world.Input.ReleaseAll();
                world.SetInBackground(true);
                world.Optional<KeyValueStore>()?.Save();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                world.SetInBackground(false);
                world.Renderer.Invalidate();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                // What covered the window may have taken its pixels with it.
                world.Renderer.Invalidate();
                pace.Attend(Now);
                break;
            case var _ when input.Relay(happening):
                pace.Attend(Now);
                break;
        }
    }
}
