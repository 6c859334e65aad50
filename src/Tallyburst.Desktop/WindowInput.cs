using System.Numerics;
using System.Text;
using Raylib_cs;
using Tallyburst.Engine;
using Tallyburst.Engine.Input;

namespace Tallyburst.Desktop;

/// <summary>
/// Hands the window's mouse, wheel and keys to the stage as canvas events once a frame, every button change and key
/// press since the last in order; hides the system's pointer over the window while the topmost scene asks for it.
/// </summary>
internal sealed class WindowInput(Stage stage)
{
    // Keys that repeat while held, for editing a text field.
    private static readonly (KeyboardKey Raw, Key Key)[] EditKeys =
    [
        (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter), (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.Delete, Key.Delete), (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Home, Key.Home), (KeyboardKey.End, Key.End), (KeyboardKey.Tab, Key.Tab),
    ];

    // Keys that only the games use.
    private static readonly (KeyboardKey Raw, Key Key)[] GameKeys =
    [
        (KeyboardKey.Space, Key.Space), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down), (KeyboardKey.P, Key.P),
        (KeyboardKey.S, Key.S), (KeyboardKey.Q, Key.Q), (KeyboardKey.LeftControl, Key.LeftControl),
    ];

    private Vector2 _last = new(float.NaN);
    private readonly PointerButtons _buttons = new();
    private bool? _hooked;
    private bool _cursorHidden;
    private readonly StringBuilder _typed = new();

    public void Poll(int renderWidth, int renderHeight)
    {
        // Mouse positions are in window units; the framebuffer may have more pixels on a high-density display.
        var scale = Raylib.GetScreenWidth() > 0 ? renderWidth / (float)Raylib.GetScreenWidth() : 1f;
        Vector2 ToCanvas(Vector2 window) => Stage.PixelToCanvas(window * scale, renderWidth, renderHeight);
        var canvas = ToCanvas(Raylib.GetMousePosition());
        var input = stage.Input;
        // The window exists by the first poll.
        if (_hooked == null)
        {
            _hooked = MouseButtonHook.Install(_buttons);
            if (_hooked == false) stage.Log.Info("The mouse button is read once a frame: the window library reports no single changes.");
        }
        if (_hooked == true) _buttons.Deliver(input, ToCanvas, ref _last);
        if (canvas != _last)
        {
            input.PointerMove(canvas);
            _last = canvas;
        }
        if (_hooked == false)
        {
            // The button's state as this frame found it: a press and release between two frames go unseen.
            if (Raylib.IsMouseButtonPressed(MouseButton.Left)) input.PointerDown(canvas);
            if (Raylib.IsMouseButtonReleased(MouseButton.Left)) input.PointerUp(canvas);
        }
        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) input.Wheel(canvas, wheel);

        // Presses come from the window's queue, so a key pressed and released within one frame is not lost.
        for (var raw = (KeyboardKey)Raylib.GetKeyPressed(); raw != KeyboardKey.Null; raw = (KeyboardKey)Raylib.GetKeyPressed())
        {
            if (raw == KeyboardKey.Escape) input.KeyPressed(Key.Back);
            foreach (var (known, key) in EditKeys.Concat(GameKeys))
                if (known == raw) input.KeyPressed(key);
        }
        foreach (var (raw, key) in EditKeys)
            if (Raylib.IsKeyPressedRepeat(raw)) input.KeyPressed(key, repeat: true);

        _typed.Clear();
        for (var cp = Raylib.GetCharPressed(); cp != 0; cp = Raylib.GetCharPressed())
            if (cp is > 0 and <= 0x10FFFF and not (>= 0xD800 and <= 0xDFFF)) _typed.Append(char.ConvertFromUtf32(cp));
        if (_typed.Length > 0) input.TextTyped(_typed.ToString());

        if (input.CursorHidden != _cursorHidden)
        {
            _cursorHidden = input.CursorHidden;
            if (_cursorHidden) Raylib.HideCursor();
            else Raylib.ShowCursor();
        }
    }
}
