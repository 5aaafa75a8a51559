/*
 * Paints small landscape pictures pixel by pixel, with no image assets. The public methods choose
 * size and colours and pass them to Scene, which works out each pixel by laying shapes over a sky
 * gradient, using Box for the rounded rectangles. Nothing is cached: every call draws new
 * textures, so callers should keep the result.
 */
using Offroad.Platform.Rendering;

namespace Offroad.Content.Services;

/// <summary>The cross-promotion pictures, drawn in code: a truck on a hill under a sky, in a few colourings.</summary>
internal static class PromoPictures
{
    /// <summary>The menu ad's poster.</summary>
    public static Sprite MenuAdPoster() => Scene(640, 360, Palette.SkyHigh, Palette.Haze, Palette.Leaf, Palette.TruckRed);

    /// <summary>The three more-games tiles' pictures.</summary>
    public static List<Sprite> MoreGamesTiles() =>
    [
        Scene(320, 180, Palette.SkyHigh, Palette.Sky, Palette.Grass, Palette.Accent),
        Scene(320, 180, Palette.Coral, Palette.Accent, Palette.Dirt, Palette.Teal),
        Scene(320, 180, Palette.Ink, Palette.PanelLight, Palette.Haze, Palette.TruckRed),
    ];

    /// <summary>
    /// Shapes are measured in units of the picture's height: y runs from 0 to 1 and x from 0 to the
    /// aspect ratio, so circles stay round at either size. Later layers cover earlier ones, which
    /// makes the order of the Lerp calls the drawing order.
    /// </summary>
    private static Sprite Scene(int width, int height, Color skyTop, Color skyLow, Color hill, Color body)
    {
        var aspect = width / (float)height;
        var pixel = 1f / height;
        // Turns a signed distance (negative inside) into opacity, with an edge one pixel wide:
        // half a pixel inside gives 1, on the edge 0.5, half a pixel outside 0.
        float Cover(float distance) => Math.Clamp(0.5f - distance / pixel, 0f, 1f);

        return new Sprite(Texture.Generate(width, height, uv =>
        {
            var p = new Vector2(uv.X * aspect, uv.Y);
            var color = Color.Lerp(skyLow, skyTop, uv.Y);
            color = Color.Lerp(color, Palette.Cream, Cover(Vector2.Distance(p, new Vector2(aspect * 0.88f, 0.5f)) - 0.07f));
            color = Color.Lerp(color, hill, Cover(p.Y - (0.42f + 0.07f * MathF.Sin(uv.X * 7f + 0.6f))));
            color = Color.Lerp(color, Palette.Dirt, Cover(p.Y - (0.25f + 0.03f * MathF.Sin(uv.X * 5f + 2f))));

            var x = aspect * 0.5f;
            // The smaller of two signed distances joins the shapes, so the lower body and the cab
            // blend as one silhouette without a seam.
            var truck = MathF.Min(Box(p, new Vector2(x, 0.40f), new Vector2(0.30f, 0.065f), 0.03f), Box(p, new Vector2(x + 0.05f, 0.52f), new Vector2(0.14f, 0.07f), 0.035f));
            color = Color.Lerp(color, body, Cover(truck));
            color = Color.Lerp(color, Palette.Haze, Cover(Box(p, new Vector2(x + 0.09f, 0.53f), new Vector2(0.07f, 0.042f), 0.015f)));
            foreach (var side in new[] { -0.19f, 0.19f })
            {
                var wheel = Vector2.Distance(p, new Vector2(x + side, 0.31f));
                color = Color.Lerp(color, Palette.Tyre, Cover(wheel - 0.09f));
                color = Color.Lerp(color, Palette.Rock, Cover(wheel - 0.04f));
            }
            return color;
        }));
    }

    /// <summary>
    /// Signed distance from p to a rounded rectangle; half includes the rounding, so radius must
    /// not exceed its smaller side. With half (0.30, 0.065) and radius 0.03, a point 0.35 right of
    /// the centre gives q = (0.08, -0.035) and 0.08 + 0 - 0.03 = 0.05 outside.
    /// </summary>
    private static float Box(Vector2 p, Vector2 center, Vector2 half, float radius)
    {
        var q = Vector2.Abs(p - center) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }
}
