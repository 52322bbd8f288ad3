/*
 * Owns the stage, window, renderer and speaker, and runs them frame by frame until the machine has
 * quit. RunFrame pumps events, steps the stage by the time elapsed and draws; WaitForNextFrame
 * then sleeps until the deadline held in _nextFrame.
 */
using System.Diagnostics;

namespace Desktop;

/// <summary>A stage in a window: read the devices, step, draw, wait for the next frame.</summary>
internal sealed class GameLoop : IDisposable
{
    readonly DesktopMachine _machine;
    readonly Speaker _speaker;
    readonly EventPump _events;
    readonly Stopwatch _clock = Stopwatch.StartNew();
    TimeSpan _lastFrame;
    TimeSpan _nextFrame;

    public GameLoop(DesktopMachine machine, Content content)
    {
        _machine = machine;
        Stage = new(machine, content);
        Task.Run(content.WarmUp);
        Window = new();
        // Letterbox makes the view Screen.Width times its scale wide, so this quotient is that
        // scale.
        Stage.Textures.PixelsPerUnit = Window.View.Width / Screen.Width;
        Renderer = new(Stage);
        _speaker = new(Stage.Mixer);
        _events = new(Window, Stage.Input, machine.Quit);
    }

    public Stage Stage { get; }
    public Window Window { get; }
    public Renderer Renderer { get; }

    public void Run()
    {
        while (!_machine.HasQuit)
        {
            RunFrame();
            WaitForNextFrame();
        }
    }

    public void RunFrame()
    {
        _events.Pump();
        var now = _clock.Elapsed;
        // The step spans the whole time since the last one, drawing and sleeping included. The
        // first also covers the constructor, as the clock starts in a field initialiser.
        Stage.Step((float)(now - _lastFrame).TotalSeconds);
        _lastFrame = now;
        // A minimised window still steps the stage; only drawing is skipped.
        if (Window.IsHidden)
            return;
        if (Window.HasSettled)
            Stage.Textures.PixelsPerUnit = Window.View.Width / Screen.Width;
        Renderer.Draw(Window.BeginFrame(), Window.View);
        Window.Present();
    }

    /// <summary>Sleeps out the frame. A late frame moves the beat instead of being made up for.</summary>
    public void WaitForNextFrame()
    {
        // At a frame rate of 50 the deadline moves on 20 ms. If 15 ms have gone, 5 are slept; if
        // 30 have, the deadline becomes now.
        _nextFrame += TimeSpan.FromSeconds(1.0 / Stage.FrameRate);
        var spare = _nextFrame - _clock.Elapsed;
        if (spare > TimeSpan.Zero)
            SDL.SDL3.SDL_DelayNS((ulong)spare.TotalNanoseconds);
        else
            _nextFrame = _clock.Elapsed;
    }

    public void Dispose()
    {
        // The speaker goes before the window, whose Dispose shuts down all of SDL.
        _speaker.Dispose();
        Renderer.Dispose();
        Window.Dispose();
    }
}
