namespace Lumotrail.Desktop;

/// <summary>Shows draw lists in the window, through the GPU when there is one and in software when not.</summary>
sealed unsafe class WindowRenderer : IDisposable
{
    const int QuadIndices = 6;

    readonly SDL_Renderer* renderer;
    readonly TextureUploads textures;

    // Premultiplied colours filter without dark fringes, but the software renderer is only quick with straight ones.
    readonly bool isPremultiplied;

    // The software renderer copies an upright rectangle as whole pixels, cutting its corner and its size down each on its
    // own, so that the pieces of a picture side by side at fractional positions leave gaps between them. It is given
    // rectangles with their corners on whole pixels, which neighbours share.
    readonly bool isSoftware;
    Vector2[] positions = [];
    Color[] colors = [];
    SDL_FRect[] rects = [];

    /// <exception cref="StartupException">Nothing can draw into the window.</exception>
    public WindowRenderer(Window window)
    {
        // Otherwise the software renderer would load a GPU driver just to show its pixels.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        renderer = SDL_CreateRenderer(window.Handle, (byte*)null);
        if (renderer is null)
            throw Video.Failure("the window cannot be drawn in");

        if (RendererChoice.PrefersSoftware(SDL_GetHint(SDL_HINT_RENDER_DRIVER), SDL_GetRendererName(renderer) ?? "", OpenGlRenderer()))
            renderer = SoftwareInstead(window, renderer);

        isSoftware = SDL_GetRendererName(renderer) == RendererChoice.Software;
        isPremultiplied = !isSoftware;
        textures = new(renderer, isPremultiplied);
        if (isPremultiplied)
            SDL_SetRenderVSync(renderer, 1);
    }

    // Only while the OpenGL renderer's context is current, just after it was made.
    static string? OpenGlRenderer()
    {
        const uint GL_RENDERER = 0x1F01;
        if (SDL_GL_GetCurrentContext() is null)
            return null;

        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? null : PtrToStringUTF8(getString(GL_RENDERER));
    }

    // Should the software renderer fail after all, the one that SDL picked is made again.
    static SDL_Renderer* SoftwareInstead(Window window, SDL_Renderer* picked)
    {
        SDL_DestroyRenderer(picked);
        var replacement = SDL_CreateRenderer(window.Handle, RendererChoice.Software);
        if (replacement is null)
            replacement = SDL_CreateRenderer(window.Handle, (byte*)null);
        return replacement is not null ? replacement : throw Video.Failure("the window cannot be drawn in");
    }

    public void Present(DrawList list, PixelRect stage)
    {
        var viewport = ToSdl(stage);
        SDL_SetRenderViewport(renderer, &viewport);
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, byte.MaxValue);
        SDL_RenderClear(renderer);

        TakeColors(list.Vertices);
        TakePositions(list);
        foreach (var batch in list.Batches)
            Draw(list, batch);
        SDL_RenderPresent(renderer);
    }

    /// <summary>For when the graphics device has lost them; they are uploaded again as they are needed.</summary>
    public void ForgetTextures() => textures.Clear();

    /// <inheritdoc cref="TextureUploads.CopyPrepared"/>
    public void CopyPrepared(int most) => textures.CopyPrepared(most);

    public void Dispose()
    {
        textures.Dispose();
        SDL_DestroyRenderer(renderer);
    }

    static SDL_Rect ToSdl(PixelRect area) => new() { x = area.X, y = area.Y, w = area.Width, h = area.Height };

    void TakeColors(ReadOnlySpan<Vertex> vertices)
    {
        if (colors.Length < vertices.Length)
            colors = new Color[vertices.Length * 2];

        for (var i = 0; i < vertices.Length; i++)
        {
            var color = vertices[i].Color;
            colors[i] = isPremultiplied ? new(color.R * color.A, color.G * color.A, color.B * color.A, color.A) : color;
        }
    }

    void TakePositions(DrawList list)
    {
        var vertices = list.Vertices;
        if (positions.Length < vertices.Length)
            positions = new Vector2[vertices.Length * 2];
        for (var i = 0; i < vertices.Length; i++)
            positions[i] = vertices[i].Position;
        if (!isSoftware)
            return;

        foreach (var batch in list.Batches)
        {
            var triangles = list.Indices.Slice(batch.FirstIndex, batch.IndexCount);
            for (var at = 0; at + QuadIndices <= triangles.Length; at += 3)
            {
                var quad = triangles.Slice(at, QuadIndices);
                if (RectOf(positions, quad) is null)
                    continue;

                foreach (var corner in quad)
                    positions[corner] = Vector2.Round(positions[corner]);
                at += 3; // past its second triangle
            }
        }
    }

    void Draw(DrawList list, in Batch batch)
    {
        var triangles = list.Indices.Slice(batch.FirstIndex, batch.IndexCount);
        var upload = batch.Texture is { } texture ? textures.Of(texture) : default;
        var blend = BlendOf(batch.Blend, (batch.Texture is null || upload.IsOpaque) && AreOpaque(triangles));
        if (batch.Texture is null)
            SDL_SetRenderDrawBlendMode(renderer, blend);
        else if (!SDL_SetTextureBlendMode(upload.Handle, blend))
            return;

        var clip = ToSdl(batch.Clip);
        SDL_SetRenderClipRect(renderer, &clip);
        if (batch.Texture is null && blend == (SDL_BlendMode)SDL_BLENDMODE_NONE && TryFill(triangles))
            return;

        var edge = batch.Repeats ? SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_WRAP : SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP;
        SDL_SetRenderTextureAddressMode(renderer, edge, edge);

        fixed (Vertex* vertices = list.Vertices)
        fixed (Vector2* corners = positions)
        fixed (Color* tints = colors)
        fixed (int* indices = triangles)
        {
            var first = (SDL_Vertex*)vertices;
            SDL_RenderGeometryRaw(
                renderer, upload.Handle, (float*)corners, sizeof(Vector2), (SDL_FColor*)tints, sizeof(Color),
                &first->tex_coord.x, sizeof(Vertex), list.Vertices.Length, (nint)indices, triangles.Length, sizeof(int));
        }
    }

    // The software renderer blends every rectangle that it is given as triangles, even an opaque one, which is many times
    // slower than filling it. So opaque rectangles of one colour each, as fills make them, are filled.
    bool TryFill(ReadOnlySpan<int> triangles)
    {
        var count = triangles.Length / QuadIndices;
        if (triangles.IsEmpty || triangles.Length % QuadIndices != 0 || !AreOneColor(triangles))
            return false;

        if (rects.Length < count)
            rects = new SDL_FRect[count * 2];
        for (var i = 0; i < count; i++)
        {
            if (RectOf(positions, triangles.Slice(i * QuadIndices, QuadIndices)) is not { } rect)
                return false;
            rects[i] = rect;
        }

        var color = colors[triangles[0]];
        SDL_SetRenderDrawColorFloat(renderer, color.R, color.G, color.B, color.A);
        fixed (SDL_FRect* filled = rects)
            SDL_RenderFillRects(renderer, filled, count);
        return true;
    }

    /// <summary>The rectangle that a quad covers, if it is one: corners a b c and a c d, upright.</summary>
    static SDL_FRect? RectOf(ReadOnlySpan<Vector2> corners, ReadOnlySpan<int> quad)
    {
        if (quad[3] != quad[0] || quad[4] != quad[2])
            return null;

        var (a, b, c, d) = (corners[quad[0]], corners[quad[1]], corners[quad[2]], corners[quad[5]]);
        var isUpright = (a.Y == b.Y && b.X == c.X && c.Y == d.Y && d.X == a.X) || (a.X == b.X && b.Y == c.Y && c.X == d.X && d.Y == a.Y);
        if (!isUpright)
            return null;

        var (min, max) = (Vector2.Min(a, c), Vector2.Max(a, c));
        return new SDL_FRect { x = min.X, y = min.Y, w = max.X - min.X, h = max.Y - min.Y };
    }

    bool AreOneColor(ReadOnlySpan<int> triangles)
    {
        var first = colors[triangles[0]];
        foreach (var corner in triangles)
        {
            if (colors[corner] != first)
                return false;
        }

        return true;
    }

    bool AreOpaque(ReadOnlySpan<int> triangles)
    {
        foreach (var corner in triangles)
        {
            if (colors[corner].A < 1)
                return false;
        }

        return true;
    }

    SDL_BlendMode BlendOf(Blend blend, bool isOpaque) => (SDL_BlendMode)(blend switch
    {
        Blend.Additive => isPremultiplied ? SDL_BLENDMODE_ADD_PREMULTIPLIED : SDL_BLENDMODE_ADD,
        _ when isOpaque => SDL_BLENDMODE_NONE,
        _ => isPremultiplied ? SDL_BLENDMODE_BLEND_PREMULTIPLIED : SDL_BLENDMODE_BLEND,
    });
}
