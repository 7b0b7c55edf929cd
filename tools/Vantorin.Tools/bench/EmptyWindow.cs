using SDL;
using static SDL.SDL3;

namespace Vantorin.Tools;

/// <summary>The yardstick: the least that a program with an SDL window of the game's size can be.</summary>
internal static unsafe class EmptyWindow
{
    public const string Command = "empty-window";

    /// <summary>Prints a line at the first frame, and the memory in use a little later.</summary>
    public static int Show()
    {
        const int Width = 547, Height = 972, Frames = 90;
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        var renderer = SDL_CreateRenderer(SDL_CreateWindow("Empty"u8, Width, Height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE), (byte*)null);
        for (var frame = 0; frame < Frames; frame++)
        {
            SDL_PumpEvents();
            SDL_RenderClear(renderer);
            SDL_RenderPresent(renderer);
            if (frame == 0)
                Console.WriteLine();
            SDL_Delay(16);
        }
        Console.WriteLine(Meters.MegabytesInUse());
        return 0;
    }
}
