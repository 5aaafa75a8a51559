using Offroad.Content.Ui;
using Offroad.Game.UI.Menu;
using Offroad.Platform.Core;
using Offroad.Platform.UI;

namespace Offroad.Content.Services;

/// <summary>
/// The exit confirmation on a kept canvas of its own, above the services' pop-ups (the back key may come while one
/// shows) and below the simulated ad and store cards, which take the back key themselves while they show.
/// </summary>
internal static class ExitPopUpLayout
{
    /// <summary>Sorting order of the exit confirmation's canvas.</summary>
    public const int SortingOrder = Scenes.StartUpScene.SortingOrder + 100;

    public static ExitPopUp Build(UiKit kit)
    {
        var canvas = Canvas.Create(nameof(ExitPopUp), SortingOrder);
        var root = canvas.GameObject;
        root.AddComponent<BackButtonScript>();
        var (screen, panel) = PopUpFrame.Build("ExitInNoNet", root.Transform, kit, new Vector2(600f, 330f), "LEAVING ALREADY?");
        var exit = root.AddComponent<ExitPopUp>();
        exit.ExitInNoNet = screen;
        exit.PopUp = panel.GameObject;
        PopUpFrame.Line(kit, panel, "Desc", new Vector2(0f, 34f), new Vector2(520f, 80f),
            "Do you really want to quit?\nYour progress is saved.", 26f, Palette.Cream, bold: true);

        var yes = kit.Button("YesBtn", panel.Transform, new Vector2(0.5f, 0f), new Vector2(-130f, 40f), new Vector2(220f, 66f), "QUIT", Palette.Coral, Palette.CoralDark);
        yes.OnClick.AddPersistentListener(exit.YesClick);
        exit.YesBtn = yes.GameObject;
        var no = kit.Button("NoBtn", panel.Transform, new Vector2(0.5f, 0f), new Vector2(130f, 40f), new Vector2(220f, 66f), "KEEP DRIVING", Palette.Teal, Palette.TealDark);
        no.OnClick.AddPersistentListener(exit.NoClick);
        exit.NoBtn = no.GameObject;
        return exit;
    }
}
