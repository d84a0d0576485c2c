namespace Lumotrail.Desktop;

/// <summary>The renderer's copies of the engine's textures: made when first drawn, dropped when the engine lets go.</summary>
sealed unsafe class TextureUploads : IDisposable
{
    readonly Dictionary<Texture, Upload> uploads = [];
    readonly SDL_Renderer* renderer;
    readonly bool isPremultiplied;

    public TextureUploads(SDL_Renderer* renderer, bool isPremultiplied)
    {
        this.renderer = renderer;
        this.isPremultiplied = isPremultiplied;
        Texture.Released += Drop;
    }

    public Upload Of(Texture texture) => uploads.TryGetValue(texture, out var upload)
        ? upload
        : uploads[texture] = new(isPremultiplied ? CopyOf(texture) : StraightCopyOf(texture), texture.IsOpaque());

    /// <summary>Copies up to that many of the textures that the engine has prepared ahead, so that none is copied in the frame that first shows it.</summary>
    public void CopyPrepared(int most)
    {
        for (var copied = 0; copied < most && RasterCache.TakePrepared() is { } texture; copied++)
            Of(texture);
    }

    public void Clear()
    {
        foreach (var upload in uploads.Values)
            SDL_DestroyTexture(upload.Handle);
        uploads.Clear();
    }

    public void Dispose()
    {
        Texture.Released -= Drop;
        Clear();
    }

    void Drop(Texture texture)
    {
        if (uploads.Remove(texture, out var upload))
            SDL_DestroyTexture(upload.Handle);
    }

    SDL_Texture* CopyOf(Texture texture)
    {
        var copy = Create(texture, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC);
        fixed (byte* pixels = texture.Pixels)
            SDL_UpdateTexture(copy, null, (nint)pixels, texture.Width * sizeof(uint));
        return copy;
    }

    SDL_Texture* StraightCopyOf(Texture texture)
    {
        var copy = Create(texture, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING);
        nint pixels;
        int pitch;
        if (SDL_LockTexture(copy, null, &pixels, &pitch))
        {
            texture.CopyAsStraightBgra(pixels, pitch);
            SDL_UnlockTexture(copy);
        }

        return copy;
    }

    SDL_Texture* Create(Texture texture, SDL_PixelFormat format, SDL_TextureAccess access) =>
        SDL_CreateTexture(renderer, format, access, texture.Width, texture.Height);

    /// <summary>A texture as the renderer has it.</summary>
    public readonly struct Upload(SDL_Texture* handle, bool isOpaque)
    {
        public SDL_Texture* Handle => handle;

        public bool IsOpaque => isOpaque;
    }
}
