/*
 * Binds the notification services: builders and factories, the storage of planned notifications
 * and the facade over them. The notification builder, the cancellation provider and the
 * last-notification provider get their Android versions without a platform check.
 */
using Game.Notifications;

namespace Game.Common.Installers;

public sealed class NotificationInstaller : Installer
{
    public required NotificationConfig NotificationConfig { get; init; }

    protected override void InstallBindings()
    {
        Bind<DailyGiftAvailabilityProviderMock>();
        BindInstance(NotificationConfig);
        Bind<INotificationBuilder, AndroidNotificationBuilder>();
        Bind<INotificationCancellationProvider, AndroidNotificationCancellationProvider>();
        Bind<ILastNotificationInfoProvider, AndroidLastNotificationInfoProvider>();
        Bind<INotificationStrategyFactory, NotificationStrategyFactory>();
        Bind<INotificationDataBuilder, NotificationDataBuilder>();
        Bind<INotificationDataFactory, NotificationDataFactory>();
        Bind<IFreeNotificationTimeProvider, FreeNotificationTimeProvider>();
        // An observer has to exist before the events it watches, so it is made at once and not on
        // first request.
        Bind<NotificationEventObserver>().Eager();
        Bind<IPlannedNotificationsStorage, PlannedNotificationsStorage>();
        Bind<INotificationsFacade, NotificationsFacade>();
        Bind<NotificationAutoCancelVisitor>();
    }
}
