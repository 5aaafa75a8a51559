/*
 * Exercises the trigger zones and obstacles of a running level: checkpoints, fail zones, rocks,
 * the parking spot, save points and surprise boxes. Each test starts a level, builds its own zones
 * and colliders with the private helpers, and calls the trigger or collision methods by hand
 * instead of driving a car into them. Results are read from the static managers, the preferences
 * and the active flags of the pop-up pages. Frames are stepped only where the outcome depends on
 * time or on a frame having run.
 */
using Offroad.Game.Level;
using Offroad.Game.State;
using Offroad.Game.UI.InGame;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.Physics;
using Offroad.Platform.Storage;

namespace Offroad.Game.Tests.Level;

public class ZoneTests
{
    /// <summary>
    /// Level 2 is selected through the setup callback, and two frames run before a test reaches for
    /// the managers through their static instances.
    /// </summary>
    private static GameHarness StartLevel() =>
        TestScene.Start(LevelFixture.Build, h => h.Prefs.SetInt(PrefKeys.SelectedLevel, 2)).Step(2);

    // Far from every zone, so the physics world adds no overlaps of its own to the ones a test fires.
    private static Collider Sensor(string name, string tag)
    {
        var sensor = new GameObject(name) { Tag = tag };
        sensor.Transform.Position = new Vector3(5000f, -5000f, 0f);
        var collider = sensor.AddComponent<BoxCollider>();
        collider.IsTrigger = true;
        return collider;
    }

    /// <summary>
    /// The collider goes on before T, so it is already there when T is added. The zone keeps the
    /// default position, thousands of units from the colliders that Sensor makes.
    /// </summary>
    private static T Zone<T>(string name) where T : Component, new()
    {
        var zone = new GameObject(name);
        var collider = zone.AddComponent<BoxCollider>();
        collider.IsTrigger = true;
        return zone.AddComponent<T>();
    }

    [Fact]
    public void Checkpoints_AdvanceOnceEach_AndStopAtTheLastIndex()
    {
        using var game = StartLevel();
        var player = Sensor("Body", CarTrigger.PlayerTag);
        // Four zones entered twice make eight entries, yet the index must end at 2: a second entry
        // into the same zone must not count, and the later zones must not push the index past its
        // last value.
        for (var i = 0; i < 4; i++)
        {
            var zone = Zone<CarTrigger>($"CheckPointZone{i}");
            zone._triggerType = CarTrigger.triggerType.checkpoint;
            zone.OnTriggerEnter(player);
            zone.OnTriggerEnter(player);
        }
        Assert.Equal(2, LevelManager.currentCheckPoint);
        game.Step();
        Assert.Null(GameObject.Find("CheckPointZone0"));
    }

    [Fact]
    public void Zones_IgnoreCollidersThatAreNotThePlayer()
    {
        using var game = StartLevel();
        var zone = Zone<CarTrigger>("Fail");
        zone._triggerType = CarTrigger.triggerType.lfTrigger;
        // The zone gets both colliders in turn and only their tags matter. The second entry shows
        // that the zone was live, so the first was ignored because of its tag.
        zone.OnTriggerEnter(Sensor("Front", FrontTrigger.SensorTag));
        Assert.False(GameManager._instance!.isReviewShowing);
        zone.OnTriggerEnter(Sensor("Body", CarTrigger.PlayerTag));
        Assert.True(GameManager._instance.isReviewShowing);
    }

    [Fact]
    public void ObstacleHit_CostsNothingWhileTheContinuePopUpShows()
    {
        using var game = StartLevel();
        var rock = new GameObject("Rock").AddComponent<CarCollision>();
        var hit = new Collision();
        // One collision object serves both hits, so the state of the continue page is the only
        // thing that differs between them: health stays at 3 with the page on and drops to 2 with
        // it off.
        hit.Set(Sensor("Body", CarTrigger.PlayerTag), [], Vector3.Zero);
        InGameUiManager._instance!.Page(InGameUiManager.ContinuePage)!.SetActive(true);
        rock.OnCollisionEnter(hit);
        Assert.Equal(3f, GameManager._instance!.playerHealth);

        InGameUiManager._instance.Page(InGameUiManager.ContinuePage)!.SetActive(false);
        rock.OnCollisionEnter(hit);
        Assert.Equal(2f, GameManager._instance.playerHealth);
    }

    /// <summary>
    /// Parking sits on the parent and the two triggers on its children, where the tests find them
    /// with GetComponentInChildren. The spot needs no colliders because the triggers are called
    /// directly.
    /// </summary>
    private static Parking ParkingSpot()
    {
        var spot = new GameObject("Parking");
        var parking = spot.AddComponent<Parking>();
        parking.parkingTime = 3f;
        new GameObject("Front", spot.Transform).AddComponent<FrontTrigger>();
        new GameObject("Back", spot.Transform).AddComponent<BackTrigger>();
        return parking;
    }

    [Fact]
    public void Parking_CompletesOnFrame151WithBothSensorsIn_EvenWhilePaused()
    {
        using var game = StartLevel();
        var parking = ParkingSpot();
        parking.GetComponentInChildren<FrontTrigger>()!.OnTriggerEnter(Sensor("FrontSensor", FrontTrigger.SensorTag));
        parking.GetComponentInChildren<BackTrigger>()!.OnTriggerEnter(Sensor("BackSensor", BackTrigger.SensorTag));
        InGameUiManager._instance!.PauseGame();

        // A parking time of 3 spread over 150 frames is 0.02 a frame. Frame 150 must still show
        // the bar, and only the next frame completes the level.
        game.Step(150);
        Assert.False(GameManager._instance!.isLevelComplete);
        Assert.True(InGameUiManager._instance.parkingBar!.Transform.Parent!.GameObject.ActiveSelf);
        game.Step(1);
        Assert.True(GameManager._instance.isLevelComplete);
        // The test never resumes the game itself, so completing the level has to leave the time
        // scale at 1.
        Assert.Equal(1f, Time.TimeScale);
    }

    public static TheoryData<string> SensorsThatLeave => [FrontTrigger.SensorTag, BackTrigger.SensorTag];

    [Theory]
    [MemberData(nameof(SensorsThatLeave))]
    public void Parking_RestartsFromZeroWhenASensorLeaves(string leaving)
    {
        using var game = StartLevel();
        var parking = ParkingSpot();
        var front = Sensor("FrontSensor", FrontTrigger.SensorTag);
        var back = Sensor("BackSensor", BackTrigger.SensorTag);
        var frontZone = parking.GetComponentInChildren<FrontTrigger>()!;
        var backZone = parking.GetComponentInChildren<BackTrigger>()!;
        frontZone.OnTriggerEnter(front);
        backZone.OnTriggerEnter(back);
        // At 100 frames the timer is running but short of the 151 that finish the level. One frame
        // after a sensor leaves, the timer must be back at 0 and the bar hidden.
        game.Step(100);

        if (leaving == FrontTrigger.SensorTag)
        {
            frontZone.OnTriggerExit(front);
        }
        else
        {
            backZone.OnTriggerExit(back);
        }
        game.Step(1);

        Assert.Equal(0f, parking.timer);
        Assert.False(InGameUiManager._instance!.parkingBar!.Transform.Parent!.GameObject.ActiveSelf);
    }

    [Fact]
    public void SavePoint_FeedsTheResetButton_WhichKeepsTheVelocity()
    {
        using var game = StartLevel();
        var save = Zone<ResetCarPos>("SavePoint");
        save.Transform.Position = new Vector3(5f, 1f, 30f);
        var cars = InGameCarHandler.instance!;
        // A reset before the save point is touched must put the car elsewhere; otherwise the final
        // position would prove nothing.
        cars.ResetCar();
        var vehicle = cars.mg_inGameCarArray[0];
        Assert.NotEqual(new Vector3(5f, 1f, 30f), vehicle.Transform.Position);

        save.OnTriggerEnter(Sensor("Body", CarTrigger.PlayerTag));
        // No frame runs between setting the velocity and the reset, so physics cannot change the 7
        // before it is compared.
        vehicle.GetComponent<Rigidbody>()!.Velocity = new Vector3(0f, 0f, 7f);
        cars.ResetCar();

        Assert.Equal(new Vector3(5f, 1f, 30f), vehicle.Transform.Position);
        Assert.Equal(7f, vehicle.GetComponent<Rigidbody>()!.Velocity.Z, 3);
    }

    /// <summary>
    /// The parent's name decides whether a box is lucky, and the number decides which preference
    /// records it. BoxNumber is set after the component is added, so callers step a frame before
    /// they use the box. Parents stand 10 units apart per number.
    /// </summary>
    private static SurpriseBox Box(int number, string parentName)
    {
        var parent = new GameObject(parentName);
        parent.Transform.Position = new Vector3(150f, 5f, 150f + number * 10f);
        var box = new GameObject("Box", parent.Transform);
        box.AddComponent<BoxCollider>().IsTrigger = true;
        box.AddComponent<CarTrigger>()._triggerType = CarTrigger.triggerType.surpriseBoxTrigger;
        var surprise = box.AddComponent<SurpriseBox>();
        surprise.BoxNumber = number;
        return surprise;
    }

    [Fact]
    public void LuckyBox_PaysOnce_AndStaysGoneInLaterRuns()
    {
        using var game = StartLevel();
        var lucky = Box(7, SurpriseBox.LuckyBoxParentName);
        game.Step();
        var player = Sensor("Body", CarTrigger.PlayerTag);
        lucky.GetComponent<CarTrigger>()!.OnTriggerEnter(player);
        lucky.GetComponent<CarTrigger>()!.OnTriggerEnter(player);

        Assert.Equal(PrefKeys.True, Prefs.GetString(PrefKeys.ZarnUnlocked(1)));
        Assert.Equal(1, Prefs.GetInt(SurpriseBox.CollectedKey(7)));
        Assert.True(InGameUiManager._instance!.Page(InGameUiManager.CoinsPage)!.ActiveSelf);

        // The preferences outlive the scene load, so the new box 7 must find itself already
        // collected.
        SceneManager.LoadScene(TestScene.Name);
        game.Step(2);
        var again = Box(7, SurpriseBox.LuckyBoxParentName);
        // The longer parent name makes this an ordinary box, yet it is hidden too, because the
        // collected key depends on the number alone.
        var ordinary = Box(7, SurpriseBox.LuckyBoxParentName + "2");
        game.Step();
        Assert.False(again.GameObject.ActiveSelf);
        Assert.False(ordinary.isLuckyBox);
        Assert.False(ordinary.GameObject.ActiveSelf);
    }

    [Fact]
    public void TwoOrdinaryBoxesOneSecondApart_PayTwoHundredAndTheFirstHidesThePopUp()
    {
        using var game = StartLevel();
        var player = Sensor("Body", CarTrigger.PlayerTag);
        var first = Box(1, "Boxes");
        var second = Box(2, "Boxes");
        game.Step();
        first.GetComponent<CarTrigger>()!.OnTriggerEnter(player);
        // The repeated entry must pay nothing: two boxes at 100 each give 200, where three
        // payments would give 300.
        first.GetComponent<CarTrigger>()!.OnTriggerEnter(player);
        game.StepSeconds(1f);
        second.GetComponent<CarTrigger>()!.OnTriggerEnter(player);

        Assert.Equal(200, Prefs.GetInt(InGameUiManager.BluePrintCountKey));
        Assert.Equal("200", InGameUiManager._instance!.bluePrintTxt!.Value);
        var popUp = InGameUiManager._instance.Page(InGameUiManager.BluePrintPage)!;
        // The pop-up is still on 2.45 seconds after the first box and off at 2.55. The second box,
        // entered at 1 second, therefore does not extend it.
        game.StepSeconds(1.45f);
        Assert.True(popUp.ActiveSelf);
        game.StepSeconds(0.1f);
        Assert.False(popUp.ActiveSelf);
    }
}
