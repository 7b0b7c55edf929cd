using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vantorin.Engine;

/// <summary>The game's native window: portrait, resizable and letterboxed.</summary>
public sealed unsafe partial class DesktopWindow : Device, IDisposable
{
    private const float ShareOfScreen = 0.9f;
    private const int IconSide = 128;

    private readonly SDL_Window* window;
    private readonly IRenderer renderer;
    private readonly Painter painter;
    private Vector2 output;

    /// <exception cref="LaunchException">There is no display to open it on.</exception>
    public DesktopWindow(string title) : base(SystemLanguage.Read())
    {
        // The host handles signals itself; fingers and the mouse each arrive once; the text field draws its own composition.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        // Trying Wayland where it cannot be makes its library complain on the console.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null or "")
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11"u8, SDL_HintPriority.SDL_HINT_DEFAULT);
        // Under an X11 window manager that grabs clicks, the input extension delivers a very quick one twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);
        SDL_SetAppMetadata(title, (string?)null, (string?)null);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || FellBackToNoDisplay())
            throw new LaunchException($"{title} needs a display, and found none.");

        // What the processor draws can go straight to an X server, without an imitation of a graphics card in between.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);

        var size = Vector2.Round(Space.Size * FittingScale());
        // Hidden at first, because setting up a graphics card may make the window anew.
        window = SDL_CreateWindow(title, (int)size.X, (int)size.Y,
            SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (window is null)
            throw new LaunchException($"{title} cannot open its window: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(window, (int)Space.Width / 4, (int)Space.Height / 4);
        renderer = CardRenderer.For(window) ?? (IRenderer)new ProcessorRenderer(ProcessorRenderer.BandsForThisMachine);
        painter = new(renderer);
        SDL_ShowWindow(window);
    }

    public override bool KeepScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public override string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    internal bool HasFocus => SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS);

    internal bool IsMinimised => (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;

    /// <summary>The window's size in the units of its events, which on a dense screen are larger than pixels.</summary>
    private Vector2 WindowSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new(width, height);
        }
    }

    private Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(width, height);
        }
    }

    public void SetIcon(Art art)
    {
        using var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        art.Paint(canvas, new(IconSide));
        var surface = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        painter.Forget();
        renderer.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>
    /// Tells the player in a box of the system's own why the program did not start, where a refusal is worded for them and the
    /// game's own window cannot open. A player who starts the game from a launcher sees no console. Without a display, or where no
    /// box can be shown, the console line is all there is: a dialog program tried then would only add its complaints to that line.
    /// </summary>
    public static void Tell(string title, LaunchException refusal)
    {
        if (refusal.Telling is { } telling && SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && !FellBackToNoDisplay())
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, telling(SystemLanguage.Read()), null);
    }

    /// <summary>Finer than the runtime's sleep, which on some systems takes a whole frame at the least.</summary>
    internal static void Sleep(TimeSpan time) => SDL_DelayNS((ulong)time.TotalNanoseconds);

    /// <summary>Lets go of the textures that the last picture did not show.</summary>
    internal void ForgetUnseen() => painter.ForgetUnseen();

    internal void Compose(Stage stage) => painter.Compose(stage, output = PixelSize);

    internal void Present()
    {
        renderer.Draw(painter.Quads, output);
        if (renderer is not ProcessorRenderer { Picture: var picture })
            return;
        var surface = SDL_CreateSurfaceFrom(
            picture.Width, picture.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, (nint)picture.First, picture.Width * sizeof(uint));
        SDL_BlitSurface(surface, null, SDL_GetWindowSurface(window), null);
        SDL_DestroySurface(surface);
        SDL_UpdateWindowSurface(window);
    }

    protected internal override void EnterTextAt(Rect? field)
    {
        SDL_ClearComposition(window);
        if (field is not { } area)
        {
            SDL_StopTextInput(window);
            return;
        }
        var screen = Painter.Letterbox(WindowSize);
        var scale = screen.Size.Y / Space.Height;
        var corner = screen.Centre + new Vector2(area.Min.X, -area.Max.Y) * scale;
        var place = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)(area.Size.X * scale), h = (int)(area.Size.Y * scale) };
        SDL_SetTextInputArea(window, &place, 0);
        SDL_StartTextInput(window);
    }

    /// <summary>Without a display SDL quietly picks a driver that shows nothing. That is only right if it was asked for.</summary>
    private static bool FellBackToNoDisplay() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev" && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));

    private static float FittingScale()
    {
        SDL_Rect desktop;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? ShareOfScreen * Math.Min(desktop.w / Space.Width, desktop.h / Space.Height)
            : 0.5f;
    }
}
