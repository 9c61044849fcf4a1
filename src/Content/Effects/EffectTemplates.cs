using Core.Assets;

namespace Content.Effects;

/// <summary>Every pooled effect of shooting. Tables/BulletEffects.json says which ammunition and surface shows which.</summary>
public static class EffectTemplates
{
    public static PoolTemplatesListAssets All =>
        new([.. ShotEffects.Templates, .. BulletViews.Templates, .. Impacts.Templates, .. Marks.Templates, .. Blasts.Templates]);
}
