/*
 * Builds the daily-bonus screen and hands its movable and hideable pieces to a DailyBonusScript1,
 * which handles the claim press. Build makes the two scene components first, then the top bar, the
 * board with its seven tiles, the claim button, the tick and the star burst. For each day Tile
 * draws the fixed face and Overlay lays two covers on it, and the covers are stored in the
 * script's per-day fields. The covers, the tick and the burst all start inactive, so this code
 * shows no day as collected.
 */
using Offroad.Content.Menu;
using Offroad.Content.Ui;
using Offroad.Content.Vehicles;
using Offroad.Game.Progression;
using Offroad.Game.UI.Menu;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.Tweening;
using Offroad.Platform.UI;

namespace Offroad.Content.Scenes;

/// <summary>
/// Flow M's daily-bonus scene: seven day tiles (six coin days, then the vehicle), their passed and claimed overlays,
/// the claim button and tick that move onto the day's tile, a burst of stars and the way back to the menu.
/// </summary>
public static class DailyBonusScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = MenuManager.DailyBonusScene;

    /// <summary>
    /// Small tiles sit about 197 apart across and 268 apart down, so 184 by 256 leaves gaps of
    /// roughly 13 and 12. Changing the size means moving the centres too.
    /// </summary>
    private static readonly Vector2 TileSize = new(184f, 256f);
    /// <summary>
    /// Tall enough to stand beside both rows: centred at y 28, midway between 162 and -106, its 516
    /// spans -230 to 286, while the small tiles span -234 to 290.
    /// </summary>
    private static readonly Vector2 VehicleTileSize = new(300f, 516f);

    // Tile centres sit above the claim button's place on each tile (the tables of the bonus script), so the button lies on the tile's lower half.
    private static readonly Vector2[] TileCentres =
    [
        new(-389f, 162f), new(-192f, 162f), new(5f, 162f),
        new(-392f, -106f), new(-191f, -106f), new(7f, -106f), new(288f, 28f),
    ];

    public static void Build(Scene scene)
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.BackgroundColor = Palette.Ink;
        var kit = new UiKit();
        var ui = new MenuWidgets(kit);
        var canvas = Canvas.Create("DailyBonusCanvas");
        var back = RectTransform.Create("Backdrop", canvas.Transform).Fill().GameObject;
        back.AddComponent<Image>();
        var shade = back.AddComponent<VerticalGradient>();
        shade.Top = Palette.SkyHigh;
        shade.Bottom = Palette.Ink;

        // Both components exist before any widget because the back button binds to one and nearly
        // everything built later is stored in a field of the other.
        var rewards = new GameObject("dailyrewards").AddComponent<dailyrewards>();
        var bonus = new GameObject("DailyBonus").AddComponent<DailyBonusScript1>();

        var bar = ui.TopBar(canvas.Transform, "DAILY BONUS");
        ui.Back(bar).OnClick.AddPersistentListener(rewards.loadscene);
        var today = kit.Pill("Today", bar, new Vector2(1f, 0.5f), new Vector2(-16f, 0f), new Vector2(300f, 52f), Palette.Shade.WithAlpha(0.9f));
        var caption = kit.Label("Caption", today.Transform, "TODAY", 16f, TextAnchor.MiddleLeft, Palette.Muted, bold: true);
        caption.RectTransform.SizeDelta = new Vector2(-36f, 0f);
        ui.Picture("Coin", today.Transform, ui.Coin, new Vector2(40f), Color.White).RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(84f, 0f), new Vector2(40f));
        bonus.DayilyBonusText = kit.Label("Amount", today.Transform, "BIG BONUS", 26f, TextAnchor.MiddleRight, Palette.Accent, bold: true);
        bonus.DayilyBonusText.RectTransform.SizeDelta = new Vector2(-36f, 0f);

        // Every position of the tables is local to this board.
        var board = RectTransform.Create("Board", canvas.Transform).Place(new Vector2(0.5f), new Vector2(46f, -52f), new Vector2(960f, 520f));
        // Gathered by index so one loop can build all the days; the script has a separate field
        // for each day, so the arrays are unpacked into those after the loop.
        var passed = new GameObject?[7];
        var claimed = new GameObject?[7];
        // Days count from 1 while the arrays and TileCentres count from 0, hence day - 1
        // throughout. The limit of 7 must match the entries in TileCentres and the fields filled
        // below.
        for (var day = 1; day <= 7; day++)
        {
            var tile = Tile(ui, board.Transform, day);
            passed[day - 1] = Overlay(ui, tile, "Passed", Palette.Shade.WithAlpha(0.72f), "✓", "COLLECTED", Palette.Teal, -30f);
            // The tick lands on the tile's lower half, so the label sits above it, under the amount.
            claimed[day - 1] = Overlay(ui, tile, "Claimed", Palette.Accent.WithAlpha(0.35f), string.Empty, "CLAIMED", Palette.Cream, -30f);
        }
        (bonus.b0, bonus.B2, bonus.B3, bonus.B4, bonus.B5, bonus.B6, bonus.B7) = (passed[0], passed[1], passed[2], passed[3], passed[4], passed[5], passed[6]);
        (bonus.r1, bonus.r2, bonus.r3, bonus.r4, bonus.r5, bonus.r6, bonus.r7) = (claimed[0], claimed[1], claimed[2], claimed[3], claimed[4], claimed[5], claimed[6]);

        // Placed at the board's centre only as a starting point. It is a child of the board, not
        // of a tile, so a position from the script's tables puts it on whichever day is due.
        var claim = kit.Button("ClaimBtn", board.Transform, new Vector2(0.5f), Vector2.Zero, new Vector2(150f, 56f), "CLAIM", Palette.Accent, Palette.AccentDark);
        claim.OnClick.AddPersistentListener(bonus.DailyFunction, DailyBonusScript1.ClaimButton);
        // Swells and shrinks without end, 0.6 seconds each way: at full size the 150 by 56 button
        // measures 162 by about 60.5.
        Tween.ScaleTo(claim.GameObject, new TweenArgs { Scale = new Vector3(1.08f, 1.08f, 1f), Time = 0.6f, Ease = Ease.InOutSine, Loop = LoopType.PingPong });
        bonus.TodayClaimBtn = RectTransform.Of(claim.GameObject);

        // Made before the burst, which takes this transform as its At. Like the claim button it
        // hangs on the board, so one tick serves every day.
        var tick = kit.Pill("RightMark", board.Transform, new Vector2(0.5f), Vector2.Zero, new Vector2(64f, 64f), Palette.Teal);
        tick.Sprite = kit.Circle;
        ui.Caption("Tick", tick.Transform, "✓", Vector2.Zero, new Vector2(60f), 44f, Palette.Cream).GameObject.AddComponent<Shadow>();
        tick.GameObject.SetActive(false);
        bonus.RightMarkObj = tick.RectTransform;

        var burst = RectTransform.Create("Particle", board.Transform).Place(new Vector2(0.5f), Vector2.Zero, Vector2.Zero).GameObject.AddComponent<StarBurst>();
        burst.At = tick.Transform;
        burst.GameObject.SetActive(false);
        bonus.Particle = burst.GameObject;
    }

    /// <summary>
    /// Returns the outer panel rather than the face, so that the overlays added to it cover the rim
    /// as well.
    /// </summary>
    private static Transform Tile(MenuWidgets ui, Transform board, int day)
    {
        var vehicleDay = day == DailyBonusScript1.VehicleDay;
        var size = vehicleDay ? VehicleTileSize : TileSize;
        var tile = ui.Kit.Panel("Day" + day, board, new Vector2(0.5f), TileCentres[day - 1], size, vehicleDay ? Palette.AccentDark : Palette.Panel);
        // The face is 12 narrower and 18 shorter than the tile and raised by 3, which leaves a rim
        // of 6 at the sides and top and 12 at the bottom. A 184 by 256 tile gets a face of 172 by
        // 238.
        var face = ui.Kit.Panel("Face", tile.Transform, new Vector2(0.5f), new Vector2(0f, 3f), size - new Vector2(12f, 18f), vehicleDay ? Palette.Accent : Palette.PanelLight);
        // Half the full tile height, so the day caption keeps the same distance from the top on
        // both sizes: y 98 on a small tile (128 - 30) and 228 on the vehicle tile (258 - 30).
        var top = size.Y / 2f;
        ui.Caption("Day", face.Transform, "DAY " + day, new Vector2(0f, top - 30f), new Vector2(size.X - 20f, 30f), 24f, vehicleDay ? Palette.Ink : Palette.Cream);
        // This branch returns early, so DayCoins is read for the coin days only and needs no entry
        // for the vehicle day.
        if (vehicleDay)
        {
            var reward = VehicleCatalog.All[DailyBonusScript1.RewardVehicle];
            ui.Picture("Gift", face.Transform, MenuIcons.Gift(), new Vector2(130f), Color.White).RectTransform.AnchoredPosition = new Vector2(0f, 128f);
            ui.Caption("Reward", face.Transform, "FREE VEHICLE", new Vector2(0f, 44f), new Vector2(270f, 34f), 26f, Palette.Ink);
            ui.Caption("Name", face.Transform, reward.Name.ToUpperInvariant(), new Vector2(0f, 6f), new Vector2(270f, 40f), 34f, Palette.Cream).GameObject.AddComponent<Shadow>();
            ui.Caption("Then", face.Transform, "THEN 700 EVERY DAY", new Vector2(0f, -200f), new Vector2(270f, 26f), 16f, Palette.Ink);
            return tile.Transform;
        }
        ui.Picture("Coin", face.Transform, ui.Coin, new Vector2(56f), Color.White).RectTransform.AnchoredPosition = new Vector2(0f, 52f);
        ui.Caption("Amount", face.Transform, DailyBonusScript1.DayCoins[day - 1].ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(0f, 2f), new Vector2(160f, 36f), 32f, Palette.Accent)
            .GameObject.AddComponent<Shadow>();
        ui.Caption("Coins", face.Transform, "COINS", new Vector2(0f, -106f), new Vector2(160f, 24f), 16f, Palette.Muted);
        return tile.Transform;
    }

    /// <summary>
    /// Adds an inactive cover to a tile. An empty mark leaves out the large symbol, as the claimed
    /// cover does because the board's own tick lands there.
    /// </summary>
    private static GameObject Overlay(MenuWidgets ui, Transform tile, string name, Color veil, string mark, string label, Color color, float labelY)
    {
        // The size is read back from the tile, so one method fits both the small tiles and the
        // vehicle tile. The tile's SizeDelta must already be set.
        var overlay = ui.Kit.Panel(name, tile, new Vector2(0.5f), Vector2.Zero, RectTransform.Of(tile.GameObject).SizeDelta, veil);
        if (mark.Length > 0)
        {
            ui.Caption("Mark", overlay.Transform, mark, new Vector2(0f, 20f), new Vector2(100f, 80f), 64f, color);
        }
        ui.Caption("Label", overlay.Transform, label, new Vector2(0f, labelY), new Vector2(170f, 30f), 20f, color).GameObject.AddComponent<Shadow>();
        overlay.GameObject.SetActive(false);
        return overlay.GameObject;
    }
}
