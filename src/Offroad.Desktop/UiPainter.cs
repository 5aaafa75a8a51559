using Offroad.Platform.Rendering;
using Offroad.Platform.UI;
using Raylib_cs;

namespace Offroad.Desktop;

/// <summary>
/// Draws the canvases over the 3D view: every graphic's triangles, moved to screen pixels by its transform, tinted by
/// its button state and faded by its canvas groups, clipped by its masks. Pictures come from one atlas, so the window
/// library's batch needs a new draw call only where text and pictures take turns; the parts of boxes that a later
/// opaque box hides are left out (<see cref="UiOcclusion"/>).
/// </summary>
internal sealed class UiPainter : IDisposable
{
    private readonly UiMesh _mesh = new();
    private readonly UiAtlas _atlas = new();
    private readonly UiDrawList _listed = new();
    private readonly UiDrawList _shown = new();
    private readonly UiOcclusion _occlusion;
    private readonly TextureCache _textures;
    private readonly RaylibFont _font;

    public UiPainter(TextureCache textures, RaylibFont font)
    {
        _textures = textures;
        _font = font;
        _occlusion = new UiOcclusion(_atlas.TryOpaquePart);
    }

    public void Draw(UiSystem ui)
    {
        var items = ui.Collect();
        var height = Raylib.GetScreenHeight();
        _atlas.BeginFrame();
        List(items, height);
        if (_atlas.StartedOver)
        {
            // What was listed before the atlas started over points at pictures it no longer holds.
            List(items, height);
        }
        _occlusion.Cut(_listed, _shown, height, _atlas.TextureId);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
        Draw(_shown, height);
        DrawDebugGui();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthTest();
    }

    private void List(IReadOnlyList<UiDrawItem> items, int height)
    {
        _listed.Clear();
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item.Alpha > 0f)
            {
                ListGraphic(item, height);
            }
        }
    }

    // A rectangle the mesh adds as two triangles sharing a diagonal becomes one quad; any other triangle a quad with
    // its third corner repeated, as the window library draws textured triangles: its triangle mode would drop the
    // texture.
    private void ListGraphic(UiDrawItem item, int height)
    {
        var graphic = item.Graphic;
        graphic.BuildMesh(_mesh);
        var vertices = _mesh.Vertices;
        if (vertices.Count == 0)
        {
            return;
        }
        var matrix = graphic.Transform.LocalToWorldMatrix;
        var tint = graphic.Tint;
        var (texture, uvScale, uvOffset) = SourceOf(graphic);
        _listed.BeginRun(texture, item.Clipped, item.Clip);
        UiCorner At(int v) => Corner(vertices[v], matrix, tint, item.Alpha, height, uvScale, uvOffset);
        var i = 0;
        while (i + 2 < vertices.Count)
        {
            if (i + 5 < vertices.Count && vertices[i] == vertices[i + 3] && vertices[i + 2] == vertices[i + 4])
            {
                var (a, b, c, d) = (At(i), At(i + 1), At(i + 2), At(i + 5));
                _listed.Add(new UiQuad(a, b, c, d, IsBox(a, b, c, d)));
                i += 6;
                continue;
            }
            var (p, q, r) = (At(i), At(i + 1), At(i + 2));
            _listed.Add(new UiQuad(p, q, r, r, IsBox: false));
            i += 3;
        }
    }

    // An upright rectangle of one colour, bottom left, top left, top right, bottom right, whose texture coordinates
    // follow x and y alone.
    private static bool IsBox(in UiCorner a, in UiCorner b, in UiCorner c, in UiCorner d) =>
        a.Position.X == b.Position.X && c.Position.X == d.Position.X && b.Position.Y == c.Position.Y && a.Position.Y == d.Position.Y
        && b.Position.X < c.Position.X && b.Position.Y < a.Position.Y
        && a.Uv.X == b.Uv.X && c.Uv.X == d.Uv.X && b.Uv.Y == c.Uv.Y && a.Uv.Y == d.Uv.Y
        && (a.R, a.G, a.B, a.A) == (b.R, b.G, b.B, b.A) && (a.R, a.G, a.B, a.A) == (c.R, c.G, c.B, c.A) && (a.R, a.G, a.B, a.A) == (d.R, d.G, d.B, d.A);

    private static UiCorner Corner(UiVertex vertex, Matrix4x4 matrix, Offroad.Platform.Rendering.Color tint, float alpha, int height, Vector2 uvScale, Vector2 uvOffset)
    {
        var c = vertex.Color * tint;
        var screen = Vector3.Transform(new Vector3(vertex.Position, 0f), matrix);
        return new UiCorner(new Vector2(screen.X, height - screen.Y), vertex.Uv * uvScale + uvOffset, Channel(c.R), Channel(c.G), Channel(c.B), Channel(c.A * alpha));
    }

    private static void Draw(UiDrawList list, int height)
    {
        var quads = list.Quads;
        var clipped = false;
        var clip = default(Rect);
        foreach (var run in list.Runs)
        {
            if (run.Clipped != clipped || run.Clip != clip)
            {
                SetClip(run.Clipped, run.Clip, height);
                clipped = run.Clipped;
                clip = run.Clip;
            }
            Rlgl.CheckRenderBatchLimit(run.Count * 4);
            Rlgl.SetTexture(run.Texture);
            Rlgl.Begin(DrawMode.Quads);
            for (var q = run.Start; q < run.Start + run.Count; q++)
            {
                ref readonly var quad = ref quads[q];
                Emit(quad.A);
                Emit(quad.B);
                Emit(quad.C);
                Emit(quad.D);
            }
            Rlgl.End();
        }
        if (clipped)
        {
            Raylib.EndScissorMode();
        }
    }

    private static void Emit(in UiCorner corner)
    {
        Rlgl.Color4ub(corner.R, corner.G, corner.B, corner.A);
        Rlgl.TexCoord2f(corner.Uv.X, corner.Uv.Y);
        Rlgl.Vertex2f(corner.Position.X, corner.Position.Y);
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

    // The texture a graphic's triangles read and where their coordinates land: glyphs their face, plain colour the
    // atlas's white block, a picture its place in the atlas or, when it has none, its own texture.
    private (uint Texture, Vector2 UvScale, Vector2 UvOffset) SourceOf(Graphic graphic)
    {
        switch (graphic)
        {
            case Text text:
                return (_font.Atlas(text.Bold).Id, Vector2.One, Vector2.Zero);
            case Offroad.Platform.UI.Image { Sprite: { } sprite }:
                if (_atlas.TryPlace(sprite.Texture, out var place))
                {
                    return (_atlas.TextureId, new Vector2(place.Z, place.W), new Vector2(place.X, place.Y));
                }
                return (_textures.Get(sprite.Texture).Id, Vector2.One, Vector2.Zero);
            default:
                return (_atlas.TextureId, Vector2.Zero, _atlas.White);
        }
    }

    private static void SetClip(bool clipped, Rect clip, int height)
    {
        Raylib.EndScissorMode();
        if (clipped)
        {
            Raylib.BeginScissorMode((int)clip.X, (int)(height - clip.Y - clip.Height), (int)MathF.Ceiling(clip.Width), (int)MathF.Ceiling(clip.Height));
        }
    }

    private static byte Channel(float value) => (byte)Math.Clamp(value * 255f + 0.5f, 0f, 255f);

    public void Dispose() => _atlas.Dispose();
}
