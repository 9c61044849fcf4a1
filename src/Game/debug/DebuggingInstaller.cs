/*
 * Registers the debug menu with its panels, key input and gizmos, and binds none of them unless
 * DebugSettings is enabled.
 */
namespace Game.Common.Debugging;

public sealed class DebuggingInstaller : Installer
{
    protected override void InstallBindings()
    {
        if (!Services.Resolve<DebugSettings>().IsEnabled)
        {
            return;
        }

        // Its constructor hooks up the drawing and nothing bound here asks for it, hence Eager. It
        // takes panels, updateables and gizmos as lists, so a new one joins through a binding here
        // and needs no change in the controller.
        Bind<DebugController>().AndSelf().Eager();
        Bind<ConsoleDebugPanel>().AndSelf();
        Bind<DebugInputController>().AndSelf();
        Bind<PlayersDebugPanel>().AndSelf();
        Bind<BodyDebugPanel>().AndSelf();
        Bind<CheatsDebugPanel>().AndSelf();
        Bind<BotsDebugPanel>().AndSelf();
        Bind<MapsDebugPanel>().AndSelf();
        Bind<GizmosDebugPanel>().AndSelf();
        Bind<StatsDebugPanel>().AndSelf();
        Bind<CharacterDebugPanel>().AndSelf();
        Bind<AnalyticsDebugPanel>().AndSelf();
        Bind<StatisticsDebugPanel>().AndSelf();
        Bind<TargetCaptureDebugPanel>().AndSelf();
        Bind<DamageDebugPanel>().AndSelf();
        Bind<EffectLimitDebugPanel>().AndSelf();
        Bind<NotificationsDebugPanel>().AndSelf();
        Bind<BehaviorsDebugPanel>().AndSelf();
        Bind<AimingAssistDebugGizmo>();
        Bind<AimingConeDebugGizmo>();
        Bind<PathfindingDebugGizmo>();
        Bind<AISensorsDebugGizmo>();
        Bind<SteeringDebugGizmo>();
        Bind<SpawnPointsDebugGizmo>();
    }
}
