/*
 * Drains SDL's queue once a frame and turns each event into a call on the input router, the window
 * or the quit action. GameLoop calls Pump before it steps the stage, so a step sees the input that
 * arrived before it. Mouse positions pass through the window's ToScreen, because the router works
 * in the game's screen points and not in window points.
 */
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Passes the window's events on to the stage. Touches arrive as the mouse.</summary>
internal sealed unsafe class EventPump(Window window, InputRouter input, Action quit)
{
    public void Pump()
    {
        // Set once before polling, so a field selected by a press in this pump starts taking text
        // in the next one. The setter calls SDL only when the state changes.
        window.TakesText = input.Selected?.Get<InputField>() != null;
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                // Quitting only raises a flag on the machine. The rest of the queue and the frame
                // still run, and the loop ends at its next check.
                case SDL_EventType.SDL_EVENT_QUIT:
                    quit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    window.Measure();
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    input.Move(window.ToScreen(e.motion.x, e.motion.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
                    when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    input.Press(window.ToScreen(e.button.x, e.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                    when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    input.Release(window.ToScreen(e.button.x, e.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                    // Both axes feed one scroll value: y 1 with x 0 gives 1, and x 1 with y 0
                    // gives -1.
                    input.TurnWheel(e.wheel.y - e.wheel.x);
                    break;
                // The guard covers both presses and releases. A key that KeyOf does not map fails
                // it and falls through to the cases below, which is how Backspace reaches its own.
                case SDL_EventType.SDL_EVENT_KEY_DOWN
                or SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(e.key.scancode) is { } key:
                    input.SetKey(key, e.key.down);
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN
                    when e.key.scancode == SDL_Scancode.SDL_SCANCODE_BACKSPACE:
                    input.Type("\b");
                    break;
                case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                    input.Type(e.text.GetText() ?? "");
                    break;
            }
        }
    }

    /// <summary>By place on the keyboard, so that W, A, S, D lie together in every layout.</summary>
    static Key? KeyOf(SDL_Scancode code) =>
        code switch
        {
            SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
            SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
            SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
            SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
            SDL_Scancode.SDL_SCANCODE_W => Key.W,
            SDL_Scancode.SDL_SCANCODE_A => Key.A,
            SDL_Scancode.SDL_SCANCODE_S => Key.S,
            SDL_Scancode.SDL_SCANCODE_D => Key.D,
            _ => null,
        };
}
