using Offroad.Platform.Core;
using Offroad.Platform.Input;
using Offroad.Platform.Services.Store;
using Offroad.Platform.Tests.Core;
using Offroad.Platform.UI;

namespace Offroad.Platform.Tests.Services;

public class SimulatedStorePageTests
{
    [Theory]
    [InlineData("market://details?id=com.example.offroad", "APP", "com.example.offroad")]
    [InlineData("market://developer?id=Example%20Games", "DEVELOPER", "Example Games")]
    [InlineData("market://developer?id=", "DEVELOPER", "(not set)")]
    [InlineData("market://search?q=trucks", "STORE PAGE", "market://search?q=trucks")]
    public void AStoreLink_PutsUpACardNamingItsAppOrDeveloper_AndSuspendsTheGame(string url, string kind, string name)
    {
        using var world = new TestWorld(null, ("s", _ => { })).Start();
        var page = world.Engine.GetSystem<SimulatedStorePage>();

        page.Show(url);
        world.Step();

        Assert.Equal(url, page.ShowingUrl);
        Assert.Equal(name, page.Title);
        Assert.Equal(kind, GameObject.Find("SimulatedStorePage/Kind")!.GetComponent<Text>()!.Value);
        Assert.True(world.Engine.IsSuspended);
        var ui = world.Engine.GetSystem<UiSystem>();
        ui.Collect();
        var topmost = ui.Raycast(new Vector2(640f, 360f));
        Assert.Equal(nameof(SimulatedStorePage), topmost!.Transform.Root.GameObject.Name);
    }

    [Theory]
    [InlineData("click the button", true)]
    [InlineData("click beside it", false)]
    [InlineData("press the back key", true)]
    public void TheCard_ClosesByItsButtonOrTheBackKey_AndTheGameGoesOn(string player, bool closes)
    {
        using var world = new TestWorld(null, ("s", _ => { })).Start();
        var page = world.Engine.GetSystem<SimulatedStorePage>();
        page.Show("market://details?id=com.example.offroad");
        world.Step();
        var input = world.Engine.Input;
        var button = RectTransform.Of(GameObject.Find("SimulatedStoreCloseButton")!).ScreenBounds;

        if (player == "press the back key")
        {
            input.SetKey(Key.Escape, true);
            world.Step();
            input.SetKey(Key.Escape, false);
        }
        else
        {
            input.SetPointer(player == "click the button" ? button.Center : button.Center + new Vector2(button.Width, 0f));
            input.SetMouseButton(0, true);
            world.Step();
            input.SetMouseButton(0, false);
            world.Step();
        }
        world.Step();

        Assert.Equal(!closes, page.ShowingUrl is not null);
        Assert.Equal(!closes, world.Engine.IsSuspended);
    }
}
