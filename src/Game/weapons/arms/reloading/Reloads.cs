namespace Core.Characters.Arms.Strategies;

/// <summary>What the ways of reloading have in common.</summary>
internal static class Reloads
{
    public static float Speed(ArmsContext context) => context.Weapon.Held.ReloadingTimeScale * context.Character.CurrentModel.ReloadSpeed;

    public static void Begin(ArmsContext context)
    {
        var speed = Speed(context);
        context.Pause = context.Weapon.AnimationDuration!.Reloading / speed;
        context.AnimatorController.StartReload(speed);
    }

    /// <summary>A finished reload never fires by itself.</summary>
    public static EArmsState StateAfter(ArmsContext context) =>
        context.PreviousState == EArmsState.Shooting ? EArmsState.Armed : context.PreviousState;
}
