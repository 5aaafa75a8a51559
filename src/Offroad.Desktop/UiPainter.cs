using Offroad.Platform.Rendering;
using Offroad.Platform.UI;
using Raylib_cs;

namespace Offroad.Desktop;

/// <summary>
/// Draws the canvases over the 3D view: every graphic's triangles, moved to screen pixels by its transform, tinted by
/// its button state and faded by its canvas groups, clipped by its masks. Pictures come from one atlas, so the window
/// library's batch needs a new draw call only where text and pictures take turns.
/// </summary>
internal sealed class UiPainter : IDisposable
{
    private readonly UiMesh _mesh = new();
    private readonly UiAtlas _atlas = new();
    private readonly TextureCache _textures;
    private readonly RaylibFont _font;
    private readonly Action _flush;

    public UiPainter(TextureCache textures, RaylibFont font)
    {
        _textures = textures;
        _font = font;
        _flush = Rlgl.DrawRenderBatchActive;
    }

    public void Draw(UiSystem ui)
    {
        var items = ui.Collect();
        var screenHeight = Raylib.GetScreenHeight();
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
        _atlas.BeginFrame();
        var clipped = false;
        var clip = default(Rect);
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item.Alpha <= 0f)
            {
                continue;
            }
            if (item.Clipped != clipped || (item.Clipped && item.Clip != clip))
            {
                SetClip(item.Clipped, item.Clip, screenHeight);
                clipped = item.Clipped;
                clip = item.Clip;
            }
            DrawGraphic(item.Graphic, item.Alpha, screenHeight);
        }
        if (clipped)
        {
            Raylib.EndScissorMode();
        }
        DrawDebugGui();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthTest();
    }

    /// <summary>Lets go of the pictures drawn so far (another scene shows), so only what is drawn next stays packed.</summary>
    public void ForgetPictures() => _atlas.Clear();

    // Debug labels and boxes come in GUI pixels (y down), which is the window's own convention.
    private static void DrawDebugGui()
    {
        var items = DebugGui.Items;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var r = item.Rect;
            if (item.Kind == DebugGuiKind.Label)
            {
                Raylib.DrawText(item.Text, (int)r.X, (int)r.Y, 16, Raylib_cs.Color.Yellow);
                continue;
            }
            var a = Vector2.Transform(new Vector2(r.X, r.Y), item.Matrix);
            var b = Vector2.Transform(new Vector2(r.X + r.Width, r.Y), item.Matrix);
            var c = Vector2.Transform(new Vector2(r.X + r.Width, r.Y + r.Height), item.Matrix);
            var d = Vector2.Transform(new Vector2(r.X, r.Y + r.Height), item.Matrix);
            Raylib.DrawLineV(a, b, Raylib_cs.Color.Yellow);
            Raylib.DrawLineV(b, c, Raylib_cs.Color.Yellow);
            Raylib.DrawLineV(c, d, Raylib_cs.Color.Yellow);
            Raylib.DrawLineV(d, a, Raylib_cs.Color.Yellow);
        }
    }

    private void DrawGraphic(Graphic graphic, float alpha, int screenHeight)
    {
        graphic.BuildMesh(_mesh);
        var vertices = _mesh.Vertices;
        if (vertices.Count == 0)
        {
            return;
        }
        var matrix = graphic.Transform.LocalToWorldMatrix;
        var tint = graphic.Tint;
        var (texture, uvScale, uvOffset) = SourceOf(graphic);
        // Quads with the third corner repeated, as the window library draws textured triangles: its triangle mode
        // would drop the texture.
        Rlgl.CheckRenderBatchLimit(vertices.Count / 3 * 4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        for (var v = 0; v < vertices.Count; v++)
        {
            Emit(vertices[v], matrix, tint, alpha, screenHeight, uvScale, uvOffset);
            if (v % 3 == 2)
            {
                Emit(vertices[v], matrix, tint, alpha, screenHeight, uvScale, uvOffset);
            }
        }
        Rlgl.End();
    }

    private static void Emit(UiVertex vertex, Matrix4x4 matrix, Offroad.Platform.Rendering.Color tint, float alpha, int screenHeight, Vector2 uvScale, Vector2 uvOffset)
    {
        var c = vertex.Color * tint;
        var screen = Vector3.Transform(new Vector3(vertex.Position, 0f), matrix);
        var uv = vertex.Uv * uvScale + uvOffset;
        Rlgl.Color4ub(Channel(c.R), Channel(c.G), Channel(c.B), Channel(c.A * alpha));
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(screen.X, screenHeight - screen.Y);
    }

    // The texture a graphic's triangles read and where their coordinates land: glyphs their face, plain colour the
    // atlas's white block, a picture its place in the atlas or, when it has none, its own texture.
    private (uint Texture, Vector2 UvScale, Vector2 UvOffset) SourceOf(Graphic graphic)
    {
        switch (graphic)
        {
            case Text text:
                return (_font.Atlas(text.Bold).Id, Vector2.One, Vector2.Zero);
            case Offroad.Platform.UI.Image { Sprite: { } sprite }:
                if (_atlas.TryPlace(sprite.Texture, _flush, out var place))
                {
                    return (_atlas.TextureId, new Vector2(place.Z, place.W), new Vector2(place.X, place.Y));
                }
                return (_textures.Get(sprite.Texture).Id, Vector2.One, Vector2.Zero);
            default:
                return (_atlas.TextureId, Vector2.Zero, UiAtlas.White);
        }
    }

    private static void SetClip(bool clipped, Rect clip, int screenHeight)
    {
        Raylib.EndScissorMode();
        if (clipped)
        {
            Raylib.BeginScissorMode((int)clip.X, (int)(screenHeight - clip.Y - clip.Height), (int)MathF.Ceiling(clip.Width), (int)MathF.Ceiling(clip.Height));
        }
    }

    private static byte Channel(float value) => (byte)Math.Clamp(value * 255f + 0.5f, 0f, 255f);

    public void Dispose() => _atlas.Dispose();
}
