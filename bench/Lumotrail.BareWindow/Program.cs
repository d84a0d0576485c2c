/*
 * Paints the whole scene once into a bitmap in main memory with SkiaSharp, copies it into a single
 * SDL texture, and from then on only draws that texture again. The exit code is 2 for a wrong
 * number of arguments, 1 when SDL's video does not start, and 0 once the window is closed.
 */
using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

// bare-window ART.svg FONT.ttf: shows the picture and a line of text on white until the window is closed.
unsafe
{
    const int Width = 540, Height = 960;
    if (args is not [var art, var font])
    {
        Console.Error.WriteLine("usage: Lumotrail.BareWindow ART.svg FONT.ttf");
        return 2;
    }

    if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        return 1;

    // Set up as the game sets up its window: hidden until it can be drawn in, and with no GPU driver behind the software renderer.
    if (SDL_GetCurrentVideoDriver() == "x11")
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    var window = SDL_CreateWindow("Bare window", Width, Height, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    var renderer = SDL_CreateRenderer(window, (byte*)null);

    using var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
    using (var canvas = new SKCanvas(bitmap))
    {
        canvas.Clear(SKColors.White);
        using var svg = SKSvg.CreateFromFile(art);
        if (svg.Picture is { } picture)
        {
            // The longer side becomes 270 pixels, half the width: a 540 by 300 picture is scaled
            // by 0.5 to 270 by 150.
            var scale = Width / 2 / Math.Max(picture.CullRect.Width, picture.CullRect.Height);
            canvas.Save();
            canvas.Translate(Width / 4, Height / 4);
            canvas.Scale(scale);
            canvas.DrawPicture(picture);
            canvas.Restore();
        }

        using var typeface = SKTypeface.FromFile(font);
        using var text = new SKFont(typeface, 48);
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        canvas.DrawText("A line of text", Width / 2, Height * 3 / 4, SKTextAlign.Center, text, ink);
    }

    // ARGB8888 names a packed 32-bit value, which lies in little-endian memory as B, G, R, A, the
    // order of the bitmap's Bgra8888.
    var texture = SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, Width, Height);
    SDL_UpdateTexture(texture, null, bitmap.GetPixels(), bitmap.RowBytes);

    SDL_ShowWindow(window);
    SDL_Event happening;
    var isOpen = true;
    while (isOpen)
    {
        SDL_RenderClear(renderer);
        SDL_RenderTexture(renderer, texture, null, null);
        SDL_RenderPresent(renderer);
        // Sleeps until an event comes, so the texture is drawn again once for each event and not
        // at a frame rate.
        if (SDL_WaitEvent(&happening))
            isOpen = happening.Type != SDL_EventType.SDL_EVENT_QUIT;
    }

    SDL_DestroyTexture(texture);
    SDL_DestroyRenderer(renderer);
    SDL_DestroyWindow(window);
    SDL_Quit();
    return 0;
}
