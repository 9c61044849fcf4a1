/*
 * Draws the state and the controls of the one bot that BotsDebugPanel passes in on each call. Draw
 * offers the camera button first, stops early for a dead bot, and otherwise goes on to the AI
 * switch, the ability and the figures. It keeps no state about the bot between calls.
 */
using Core.Abilities;
using Core.Ai;
using Core.Database;
using Core.Players;
using Core.PlayersCharacter;
using Core.PlayersDamage;
using Game.Common.Cameras;
using Game.Common.Cameras.Rig;

namespace Game.Common.Debugging;

/// <summary>The chosen bot's state, under the "Bots" panel.</summary>
public sealed class BotDebugWindow(PlayersContext players, TpsCameraController tps, ICameraSwitchController cameras)
{
    private const float TextWidth = 140;

    public void Draw(AiEntity bot)
    {
        using var area = Gui.Area(0, 125, bot.ModelId);
        var character = players.Get<Character>(bot.PlayerId);
        if (Gui.Button("View"))
        {
            tps.Attach(players.Get<BodyView>(bot.PlayerId).BodyObject);
            cameras.SetCamera(CameraId.Tps);
        }

        // The early return leaves a dead bot with the View button alone.
        if (character.CurrentModel.Status == ECharacterStatus.Dead)
        {
            GuiDebug.DrawCells("Bot is", TextWidth, "Dead");
            return;
        }

        // The XOR flips the flag only on a click, as x ^ false is x. The caption names the present
        // state, not what a click will do.
        bot.IsEnabled ^= Gui.Button(bot.IsEnabled ? "AiEnabled" : "AiDisabled");
        // Null when the bot has no ability entry. The comparison below is then false and the
        // button is disabled, which the null-forgiving call relies on.
        var ability = players.AllNonAlloc<AbilityEntity>().GetValueOrDefault(bot.PlayerId)?.Ability;
        if (Gui.Button("Activate Ability", isEnabled: ability?.State == EAbilityState.Ready))
        {
            ability!.Activate();
        }

        Gui.Space(5);
        GuiDebug.DrawCells("Team", TextWidth, $"{character.Team}");
        GuiDebug.DrawNumber("Health", character.CurrentModel.Health);
        GuiDebug.DrawNumber("Shield", character.CurrentModel.Shield);
        GuiDebug.DrawNumber("DamageMultiplier", character.CurrentModel.DamageMultiplier);
        GuiDebug.DrawNumber("Current.DamageMultiplier", bot.CurrentProperties.DamageMultiplier);
        GuiDebug.DrawNumber("Current.BotsDamageMultiplier", bot.CurrentProperties.DamageToBotsMultiplier);
        GuiDebug.DrawNumber("SensedPlayers", bot.SensoryMemory.GetListOfRecentlySensedOpponents().Count());
        GuiDebug.DrawCells("Enemy", TextWidth, bot.SensoryMemory.GetEnemyTarget().Value ?? "");
        var state = ability is null ? "null" : $"({ability.State} - {ability.StateTimer:F1})";
        GuiDebug.DrawCells(ability is null ? "Ability" : $"Ability {ability.Id}", TextWidth, state);
    }
}
