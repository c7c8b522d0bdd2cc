using Raylib_cs;

namespace Ragflip.Desktop.Rendering;

// Named render textures that cameras draw into and interface images show (an image whose sprite is the name).
// A target takes the pixel size of the image showing it, from the frame before; 512 x 512 until it is shown.
internal sealed class RenderTargets : IDisposable
{
    const int DefaultSize = 512, MaxSize = 2048;

    readonly Dictionary<string, RenderTexture2D> _targets = new();
    readonly Dictionary<string, (int W, int H)> _wanted = new();

    public RenderTexture2D For(string name)
    {
        var (w, h) = _wanted.TryGetValue(name, out var size) ? size : (DefaultSize, DefaultSize);
        if (_targets.TryGetValue(name, out var target))
        {
            if (target.Texture.Width == w && target.Texture.Height == h) return target;
            Raylib.UnloadRenderTexture(target);
        }
        target = Raylib.LoadRenderTexture(w, h);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        _targets[name] = target;
        return target;
    }

    public bool TryGetTexture(string name, out Texture2D texture)
    {
        bool found = _targets.TryGetValue(name, out var target);
        texture = target.Texture;
        return found;
    }

    public void RequestSize(string name, float width, float height)
    {
        int w = Math.Clamp((int)MathF.Ceiling(width), 16, MaxSize), h = Math.Clamp((int)MathF.Ceiling(height), 16, MaxSize);
        _wanted[name] = (w, h);
    }

    public void Dispose()
    {
        foreach (var target in _targets.Values) Raylib.UnloadRenderTexture(target);
        _targets.Clear();
    }
}
