using SkiaSharp;

namespace Brevane.Desktop;

/// <summary>Lets the game draw on the viewport's part of one window surface, for as long as that lives.</summary>
internal sealed unsafe class WindowCanvas : IDisposable
{
    private readonly SDL_Surface* _target;
    private readonly (nint Pixels, int Width, int Height) _identity;
    private readonly SDL_Rect _viewport;
    private readonly SKSurface _skia;

    // Stands in between on the rare display whose pixels are laid out in a way that can't be drawn on directly.
    private readonly SDL_Surface* _staging;

    public WindowCanvas(SDL_Surface* target, Letterbox box)
    {
        _target = target;
        _identity = (target->pixels, target->w, target->h);
        _viewport = new SDL_Rect { x = box.Left, y = box.Top, w = box.Width, h = Math.Min(box.Height, target->h) };

        var info = new SKImageInfo(_viewport.w, _viewport.h, SKColorType.Bgra8888, SKAlphaType.Premul);
        if (target->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888)
        {
            var corner = target->pixels + _viewport.y * target->pitch + _viewport.x * info.BytesPerPixel;
            _skia = SKSurface.Create(info, corner, target->pitch);
        }
        else
        {
            _staging = SDL_CreateSurface(info.Width, info.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            _skia = SKSurface.Create(info, _staging->pixels, _staging->pitch);
        }
    }

    public bool IsOn(SDL_Surface* surface) =>
        surface == _target && (surface->pixels, surface->w, surface->h) == _identity;

    public void Draw(Run run)
    {
        run.Draw(_skia.Canvas);
        if (_staging is null)
            return;

        var viewport = _viewport;
        SDL_BlitSurface(_staging, null, _target, &viewport);
    }

    public void Dispose()
    {
        _skia.Dispose();
        SDL_DestroySurface(_staging);
    }
}
