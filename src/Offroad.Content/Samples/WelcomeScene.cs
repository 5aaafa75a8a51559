/*
 * Sets up a small starter scene in code: a tagged main camera, a sun, a ground plane, a spinning
 * crate and a canvas with the title. Build only creates and places the objects; afterwards the
 * crate's Spinner component supplies the motion.
 */
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.UI;

namespace Offroad.Content.Samples;

/// <summary>Ground, a slowly turning lit crate and the game's name.</summary>
internal static class WelcomeScene
{
    public static void Build(Scene scene)
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 3f, -7f);
        // Aims at the crate's centre, so this point and the crate's position should change
        // together.
        camera.Transform.LookAt(new Vector3(0f, 0.8f, 0f));

        var sun = new GameObject("Sun");
        sun.AddComponent<Light>();
        sun.Transform.EulerAngles = new Vector3(50f, 30f, 0f);

        var ground = new GameObject("Ground");
        ground.AddComponent<MeshRenderer>().Mesh = MeshFactory.Plane(200f, 200f);
        ground.GetComponent<MeshRenderer>()!.Material = new Material(Palette.Grass);

        var crate = new GameObject("Crate");
        var renderer = crate.AddComponent<MeshRenderer>();
        renderer.Mesh = MeshFactory.Box(new Vector3(1.6f));
        renderer.Material = new Material(Palette.Crate);
        // Half the crate's side of 1.6, so its bottom face rests on the ground at height 0.
        crate.Transform.Position = new Vector3(0f, 0.8f, 0f);
        crate.AddComponent<Spinner>();

        var canvas = Canvas.Create("Canvas");
        // Anchored to the top left corner, 40 in and 24 down.
        var title = RectTransform.Create("Title", canvas.Transform).Place(new Vector2(0f, 1f), new Vector2(40f, -24f), new Vector2(600f, 80f)).GameObject.AddComponent<Text>();
        title.Value = "OFFROAD";
        title.FontSize = 64f;
        title.Bold = true;
        title.Alignment = TextAnchor.MiddleLeft;
        title.GameObject.AddComponent<Shadow>().Distance = new Vector2(3f, -3f);
    }
}
