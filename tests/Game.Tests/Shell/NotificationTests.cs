/*
 * Follows notifications from the plan the Camp makes, through a rebuild in another language, down
 * to the rules beneath: free times, a strategy for each kind, and the parsing of a time of day.
 * The Camp test reads the pending list and its stored ids from a running game; the others build
 * the provider or factory, or call the parser, without one.
 */
using Engine.PluginWrappers.Localization;
using Game.Common;
using Game.Notifications;
using Playtest;

namespace Game.Tests;

public sealed class NotificationTests
{
    [Fact]
    public void TheCampPlansOneTranslatedNotificationWhichEveryRebuildReplaces()
    {
        using var game = Scenario.In(EScene.Camp);
        var first = Assert.Single(NotificationCentre.Current.Pending);
        Assert.Equal("The lighthouse is lit", first.Notification.Title);
        Assert.Equal($$"""{"List":[{{first.Id}}]}""", Preferences.Device.GetString("PUSHES"));

        game.Restart(kill: true);
        game.PassLoadingScreen();
        game.Get<ITranslator>().SetLanguage(ELanguage.Russian);
        Assert.Equal("Маяк зажжён", Assert.Single(NotificationCentre.Current.Pending).Notification.Title);

        NotificationCentre.Current.Delivered += _ => Assert.Fail("A notification fired during play.");
        game.Get<INotificationBuilder>().AddTestNotification(NotificationType.DailyGiftEvening, 5);
        Assert.Equal(2, NotificationCentre.Current.Pending.Count);
        // Six seconds pass the 5 given to the test notification, which must leave the pending list
        // without Delivered being raised.
        game.WaitSeconds(6);
        Assert.Single(NotificationCentre.Current.Pending);
    }

    /// <summary>
    /// The night lies between 22:00 and 8:00, with 22:00 itself still allowed, and times handed out
    /// keep 4 hours apart. A wanted 23:30 moves to the default 12:00 of the next day. Once 22:00 is
    /// taken, 02:00 would fall in the night, so 12:00 follows. A null stands for DateTime.MinValue,
    /// the answer when no time is found.
    /// </summary>
    [Theory]
    [InlineData("01 12:00", 12, "01 12:00", "01 16:00")]
    [InlineData("01 23:30", 12, "02 12:00", "02 16:00")]
    [InlineData("01 22:00", 12, "01 22:00", "02 12:00")]
    [InlineData("01 03:00", 1, "01 01:00", "02 01:00")]
    [InlineData("01 22:01", 0, null, null)]
    public void TimesLieApartAndOutsideTheNight(string wanted, int defaultHour, string? first, string? second)
    {
        var times = new FreeNotificationTimeProvider(new([], 4, new(22, 0), new(8, 0)));

        Assert.Equal(Date(first), times.GetFreeTime(Date(wanted), new(defaultHour, 0)));
        // The same request gets a later time because the provider remembers what it has handed
        // out.
        Assert.Equal(Date(second), times.GetFreeTime(Date(wanted), new(defaultHour, 0)));
    }

    [Fact]
    public void EachKindHasItsOwnStrategyAndAnUnknownKindStopsThePlanning()
    {
        var times = new FreeNotificationTimeProvider(new([], 4, new(22, 0), new(8, 0)));
        // Create must work without touching the first dependency, null here; the strategies are
        // only made, not run.
        var strategies = new NotificationStrategyFactory(null!, times, new DailyGiftAvailabilityProviderMock());
        NotificationModel Model(NotificationType type) => new(type, 0, true, "Key", 0, new(12, 0));

        Assert.Null(strategies.Create(Model(NotificationType.None)));
        Assert.IsType<DailyGiftMorningNotificationStrategy>(strategies.Create(Model(NotificationType.DailyGiftMorning)));
        Assert.IsType<DailyGiftEveningNotificationStrategy>(strategies.Create(Model(NotificationType.DailyGiftEvening)));
        Assert.IsType<UserRetentionNotificationStrategy>(strategies.Create(Model(NotificationType.UserRetention)));
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => strategies.Create(Model((NotificationType)7)));
        Assert.Equal("Type", error.ParamName);
    }

    /// <summary>
    /// Hours of -1 mark a text that must be refused with a FormatException.
    /// </summary>
    [Theory]
    [InlineData("07:30", 7, 30)]
    [InlineData("00:00", 0, 0)]
    [InlineData("23:59", 23, 59)]
    [InlineData("24:00", -1, 0)]
    [InlineData("12:60", -1, 0)]
    [InlineData("7", -1, 0)]
    [InlineData("-1:30", -1, 0)]
    [InlineData("ab:cd", -1, 0)]
    public void ATimeOfDayIsReadFromHoursAndMinutes(string text, int hours, int minutes)
    {
        if (hours < 0)
        {
            Assert.Throws<FormatException>(() => TimeHelper.Parse(text));
        }
        else
        {
            Assert.Equal(new DayTime(hours, minutes), TimeHelper.Parse(text));
        }
    }

    private static DateTime Date(string? text) => text is null ? DateTime.MinValue : DateTime.Parse($"2030-06-{text}");
}
