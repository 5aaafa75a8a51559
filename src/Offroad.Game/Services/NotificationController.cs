using System.Globalization;
using Offroad.Platform.Core;
using Offroad.Platform.Services.Push;
using Offroad.Platform.Storage;

namespace Offroad.Game.Services;

/// <summary>
/// The push-notification facade. Its only effect on the push client is setting the log levels on its first frame:
/// the client is never initialised and no notification is scheduled or posted, so the schedule settings below are
/// scene data that nothing reads.
/// </summary>
public sealed class NotificationController : PublishedComponent<NotificationController>
{
    /// <summary>The push client's verbose log level.</summary>
    public const int VerboseLogLevel = 6;

    /// <summary>The push client's level for no on-screen messages.</summary>
    public const int NoVisualLevel = 0;

    /// <summary>The preference key of the last notification's time.</summary>
    public const string keyy = "NotificationTime";

    /// <summary>The push service's account (a build setting); nothing initialises the client with it.</summary>
    public static string PushAppID = string.Empty;

    static NotificationController() => ProcessStatics.Register(() => PushAppID = string.Empty);

    public string GoogleProjectID = string.Empty;
    public List<string> LocalNotifications = [];
    public List<AdManager.RewardType> RewardTypeList = [];
    public List<int> RewardCoins = [];

    /// <summary>Hours between notifications. Default: 48.</summary>
    public int duration = 48;

    protected override void Start() =>
        Engine.Current.GetSystem<PushServices>().Client.SetLogLevel(VerboseLogLevel, NoVisualLevel);

    /// <summary>
    /// The time since the moment stored under <see cref="keyy"/>, on the engine's clock. Without the key, or with a
    /// value that is not a date (read culture-invariant), the span is zero and the log says why.
    /// </summary>
    public static TimeSpan GetFromLastTimer()
    {
        var has = Prefs.HasKey(keyy);
        Log.Info("--Has keyy " + (has ? "True" : "False"));
        if (!has)
        {
            Log.Info("Not saved time..");
            return TimeSpan.Zero;
        }
        var stored = Prefs.GetString(keyy);
        if (!DateTimeOffset.TryParse(stored, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var then))
        {
            Log.Warning($"'{keyy}' holds no date ('{stored}'); taking no time as passed.");
            return TimeSpan.Zero;
        }
        return Engine.Current.Clock.GetLocalNow() - then;
    }

    public void initPushLocally()
    {
    }

    public void initPushWithDisID(string appID, string googleId)
    {
    }

    public void Push_subscriptionObserver(object stateChanges)
    {
    }

    public void Push_permissionObserver(object stateChanges)
    {
    }

    public void Push_emailSubscriptionObserver(object stateChanges)
    {
    }

    public void HandleNotificationReceived(object notification)
    {
    }

    public void HandleNotificationOpened(object result)
    {
    }

    public void sendTestNotification(int TimeValue)
    {
    }

    public void SetNotification(int NotificationsCount)
    {
    }

    public void checkNotificationTime(int NotificationsCount)
    {
    }

    public void GetTimeNSetNotification()
    {
    }

    public void GoToNextNotification()
    {
    }
}
