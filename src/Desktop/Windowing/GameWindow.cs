using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Brindlecove.Desktop.Terminal;
using Raylib_cs;

namespace Brindlecove.Desktop.Windowing;

/// <summary>The window and its OpenGL context. Whatever lives in video memory goes with it.</summary>
internal sealed class GameWindow : IDisposable
{
    private int _frameRate;

    public unsafe GameWindow()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&HearWarning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow((int)Display.DefaultSize.X, (int)Display.DefaultSize.Y, "Brindlecove");
        Raylib.SetWindowMinSize(640, 360);
        Raylib.SetExitKey(KeyboardKey.Null);

        // Without it the pointer is whatever the desktop left it as over the window, a text beam or a cross.
        Raylib.SetMouseCursor(MouseCursor.Arrow);
    }

    public Vector2 Size => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    public bool IsClosing => Raylib.WindowShouldClose();

    /// <summary>Passes on what has happened to the window since the last frame.</summary>
    public void TellApplication()
    {
        Application.SetFocus(Raylib.IsWindowFocused());
        Application.SetMinimised(Raylib.IsWindowMinimized());
        if (!Application.IsMinimised)
            Display.Size = Size;
    }

    /// <summary>Shows the frame, waits out the rest of its time (not at all at a rate of 0), and collects input.</summary>
    public void Present(int frameRate)
    {
        if (_frameRate != frameRate)
            Raylib.SetTargetFPS(_frameRate = frameRate);
        Raylib.EndDrawing();
        Raylib.BeginDrawing();
    }

    public void Dispose() => Raylib.CloseWindow();

    // When the library cannot open a window it only warns, and then crashes. The warning is the last chance to leave.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void HearWarning(int level, sbyte* format, sbyte* arguments)
    {
        var problem = new string(format) switch
        {
            "GLFW: Failed to initialize GLFW" => "There is no display to open a window on.",
            "GLFW: Failed to initialize Window" => "The display cannot open a window with OpenGL 3.3.",
            _ => null,
        };
        if (problem is null)
            return;
        Complaints.Say(problem);
        Environment.Exit((int)ExitCode.Failure);
    }
}
