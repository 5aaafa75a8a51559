using Raylib_cs;
using GameTexture = Offroad.Platform.Rendering.Texture;
using GameTextureFilter = Offroad.Platform.Rendering.TextureFilter;

namespace Offroad.Desktop;

/// <summary>Game textures on the GPU: uploaded once, their pixels updated when their version changes.</summary>
internal sealed class TextureCache : GpuCache<GameTexture, Texture2D>
{
    protected override int VersionOf(GameTexture source) => source.Version;

    /// <summary>A see-through texture of the given size on the GPU, to be filled in later.</summary>
    public static Texture2D Blank(int width, int height)
    {
        var image = Raylib.GenImageColor(width, height, Color.Blank);
        var gpu = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        return gpu;
    }

    protected override Texture2D Upload(GameTexture source)
    {
        var gpu = Blank(source.Width, source.Height);
        Raylib.UpdateTexture<byte>(gpu, source.Pixels);
        Raylib.SetTextureFilter(gpu, source.Filter == GameTextureFilter.Point ? TextureFilter.Point : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(gpu, source.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        return gpu;
    }

    protected override Texture2D Refresh(GameTexture source, Texture2D gpu)
    {
        Raylib.UpdateTexture<byte>(gpu, source.Pixels);
        return gpu;
    }

    protected override void Unload(Texture2D gpu) => Raylib.UnloadTexture(gpu);
}
