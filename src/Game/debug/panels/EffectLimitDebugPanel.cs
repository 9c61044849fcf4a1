/*
 * Edits the bullet effect limits while the game runs: how many effects may be close together, and
 * the radius in which they are counted.
 */
using Core.Weapons.BulletEffects;

namespace Game.Common.Debugging;

public sealed class EffectLimitDebugPanel(BulletEffectLimiter.LimitSettings limits) : ADebugPanel("EffectLimit")
{
    public override void OnGui()
    {
        using var box = Gui.Box();
        Gui.Label("Максимальное количество эффектов рядом");
        // Text that is not a whole number, or null, leaves the limit unchanged.
        if (int.TryParse(Gui.Field($"{limits.DifficultEffectLimit}", 80), out var limit))
        {
            limits.DifficultEffectLimit = limit;
        }

        Gui.Label("Радиус в котором проверяется количество эффектов");
        // The field works in whole numbers: a radius of 2.5 is shown as 2.
        if (int.TryParse(Gui.Field($"{(int)limits.DifficultEffectLimitRadius}", 80), out var radius))
        {
            limits.DifficultEffectLimitRadius = radius;
        }
    }
}
