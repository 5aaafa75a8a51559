using Raylib_cs;
using GameTexture = Offroad.Platform.Rendering.Texture;
using GameTextureFilter = Offroad.Platform.Rendering.TextureFilter;

namespace Offroad.Desktop;

/// <summary>Uploads game textures to the GPU once (again when their version changes) and frees them on dispose.</summary>
internal sealed unsafe class TextureCache : IDisposable
{
    private readonly Dictionary<GameTexture, (Texture2D Gpu, int Version)> _textures = new(ReferenceEqualityComparer.Instance);

    public Texture2D Get(GameTexture texture)
    {
        if (_textures.TryGetValue(texture, out var entry))
        {
            if (entry.Version != texture.Version)
            {
                Raylib.UpdateTexture<byte>(entry.Gpu, texture.Pixels);
                _textures[texture] = (entry.Gpu, texture.Version);
            }
            return entry.Gpu;
        }
        var image = Raylib.GenImageColor(texture.Width, texture.Height, Color.Blank);
        var gpu = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.UpdateTexture<byte>(gpu, texture.Pixels);
        Raylib.SetTextureFilter(gpu, texture.Filter == GameTextureFilter.Point ? TextureFilter.Point : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(gpu, texture.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        _textures[texture] = (gpu, texture.Version);
        return gpu;
    }

    public void Dispose()
    {
        foreach (var (gpu, _) in _textures.Values)
        {
            Raylib.UnloadTexture(gpu);
        }
        _textures.Clear();
    }
}
