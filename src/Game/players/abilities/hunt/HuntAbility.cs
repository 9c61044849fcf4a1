/*
 * Applies the hunt while the base class has it active: a speed buff for any owner, then outlines
 * and sound for the local player or widened AI vision for a bot. OnActivate stores the buff and
 * the bot's usual vision in fields, and OnDeactivate needs them to put things back.
 * HuntAbilitySoundPlayer fades the other sound and music down for the hunt and up again
 * afterwards.
 */
using Core.Abilities;
using Core.Abilities.Database;
using Core.Ai;
using Core.Database;
using Core.Players;
using Engine.Extensions.Audio;
using Game.Common.Audio;

namespace Game.Common.Abilities.Hunt;

/// <summary>Makes its owner faster, and lets it sense enemies through walls: the player by outlines, a bot by its vision.</summary>
public sealed class HuntAbility(
    PlayersContext players,
    IPlayerBus bus,
    ILocalPlayerProvider localPlayer,
    HuntAbilityOutlineController outlines,
    HuntAbilitySoundPlayer sounds) : ABaseAbility(players, bus, localPlayer)
{
    /// <summary>
    /// Shared by a hunting bot's vision and the radius of HuntAbilityOutlineController, so a change
    /// here moves both.
    /// </summary>
    public const float ActiveVisionDistance = 100;

    private HuntSpeedBuff? _buff;
    private (float Angle, float Distance) _usualVision;
    private float _speedModifier;

    /// <summary>
    /// Null for an owner without an AiEntity; its presence is checked before it is read.
    /// </summary>
    private AiProperties? Senses => Players.Has<AiEntity>(Owner) ? Players.Get<AiEntity>(Owner).CurrentProperties : null;

    public override void Init(PlayerId ownerId, AbilityItem abilityItem)
    {
        // Has to run first: Efficiency is read from the owner's character, and the base sets the
        // owner.
        base.Init(ownerId, abilityItem);
        _speedModifier = abilityItem.GetParamValue<float>(EAbilityParameter.Hunt_SpeedModifier) * Efficiency;
    }

    protected override void OnActivate()
    {
        _buff = new HuntSpeedBuff(_speedModifier * Efficiency);
        Character.AddBuff(_buff);
        if (IsLocal)
        {
            outlines.Active = true;
            sounds.PlayOnActivate();
        }
        else if (Senses is { } senses)
        {
            // Saved before the next line overwrites both values, or there would be nothing to
            // restore when the hunt ends.
            _usualVision = (senses.VisionAngle, senses.VisionDistance);
            (senses.VisionAngle, senses.VisionDistance) = (360, ActiveVisionDistance);
            senses.VisionThroughObstructions = true;
        }
    }

    protected override void OnDeactivate()
    {
        Character.RemoveBuff(_buff!);
        if (IsLocal)
        {
            outlines.Active = false;
            sounds.PlayOnDeactivate();
        }
        else if (Senses is { } senses)
        {
            (senses.VisionAngle, senses.VisionDistance) = _usualVision;
            senses.VisionThroughObstructions = false;
        }
    }
}

/// <summary>Sinks every other sound beneath the hunt's own.</summary>
public sealed class HuntAbilitySoundPlayer(ISoundPlayerWithFade player, ISoundDatabase database)
{
    private const float BackSoundsReducesVolume = 0.2f;

    private static readonly SoundId HuntSoundId = new("HuntAbility");
    private static readonly SoundId HuntOffSoundId = new("HuntAbilityOff");

    public void PlayOnActivate()
    {
        player.FadeSoundAndMusic(BackSoundsReducesVolume, BackSoundsReducesVolume, duration: 0.5f);
        player.PlayWithFade(database.Get(HuntSoundId)!, loop: true, fade: true, duration: 1);
    }

    public void PlayOnDeactivate()
    {
        player.FadeSoundAndMusic(1, 1, duration: 1);
        // The hunt sound loops and would not end by itself. It is stopped before the closing sound
        // starts, because both go through the same player.
        player.StopWithFade(fade: false, duration: 1);
        player.PlayWithFade(database.Get(HuntOffSoundId)!, loop: false, fade: false, duration: 1);
    }
}
