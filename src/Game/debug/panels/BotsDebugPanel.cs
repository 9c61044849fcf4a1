/*
 * Spawns bots, switches their AI, and steps through them one at a time. OnGui draws three sections
 * in turn, and the last one picks _current, which BotDebugWindow displays and OnGizmo reads when
 * it draws in the scene. Both spawn buttons pass through HasPlaceFor, which turns down a team that
 * the current mode does not use. The vision switch is the one setting kept in the data service;
 * the indices start afresh with each panel.
 */
using Core.Ai;
using Core.Ai.Sensors;
using Core.Database;
using Core.Players;
using Core.Vision;
using Engine.Logging;
using Game.BattleRoyale.Airplane;
using Game.Common.Cameras;
using Game.Common.Cameras.Rig;
using Game.Deathmatch;
using Game.Gunfight;
using Orvo.DataService;
using Orvo.Helpers;

namespace Game.Common.Debugging;

/// <summary>
/// The stored form of the panel's settings, read when the panel is built and written on each change
/// of the vision switch.
/// </summary>
public sealed class BotsDebugData
{
    public bool ShowVision;
}

/// <summary>Spawns bots, switches their minds, and shows them one at a time.</summary>
public sealed class BotsDebugPanel(
    PlayersContext players,
    IDataService data,
    IPlayersTeamFactory factory,
    TpsCameraController tps,
    ICameraSwitchController cameras,
    IGameModeSwitcher modes,
    AiSettings aiSettings,
    IAiModelDatabase models,
    DeathmatchSettings deathmatch,
    GunfightSettings gunfight,
    IVisionLineRayCast sight,
    BodySettings bodySettings,
    IAirplaneProvider? airplane = null) : ADebugPanel("Bots")
{
    private const string DataKeyName = "BotsDebug.Data";

    private static readonly EPlayerTeam[] Teams = Enum.GetValues<EPlayerTeam>();

    private readonly BotDebugWindow _window = new(players, tps, cameras);
    private bool _showVision = data.GetObject<BotsDebugData>(DataKeyName)?.ShowVision ?? false;
    private bool _showWindow = true;
    private int _aiIndex;
    /// <summary>
    /// Starts at the second value of EPlayerTeam, so the enum needs at least two.
    /// </summary>
    private int _teamIndex = 1;
    private int _currentIndex;
    /// <summary>
    /// Null until a first bot is chosen and never null again, so it may still hold a bot that has
    /// left the match.
    /// </summary>
    private AiEntity? _current;

    public override void OnGui()
    {
        DrawSpawning();
        DrawSwitches();
        DrawBotSelector();
    }

    private void DrawSpawning()
    {
        using var row = Gui.Row();
        // An empty database gives null here: the button then shows no id, and Spawn does nothing.
        var model = models.Models.ElementAtOrDefault(_aiIndex);
        var team = Teams[_teamIndex];
        // The captions use the model and team read above, so a step shows on the next call.
        _aiIndex = GuiDebug.Step(_aiIndex, models.Models.Length, () => Gui.Button($"AI: {model?.Id}", 110, Color.Green));
        _teamIndex = GuiDebug.Step(_teamIndex, Teams.Length, () => Gui.Button($"Team: {team}", 80, Color.Green));
        if (Gui.Button("Spawn", tint: Color.Green) && model is not null && HasPlaceFor(team))
        {
            factory.CreateBot(team, modes.CurrentGameMode, new(model.Id));
        }

        if (Gui.Button("Spawn (Round Matching)", tint: Color.Green) && HasPlaceFor(team))
        {
            factory.CreateBotWithMatching(team, localPlayerAlly: false, modes.CurrentGameMode);
        }
    }

    private bool HasPlaceFor(EPlayerTeam team)
    {
        // The airplane is optional. Without a provider the check is skipped; with one, spawning
        // waits until it returns an airplane.
        if (airplane is not null && airplane.Get() is null)
        {
            D.Warning("Nobody can join before the airplane flies.");
            return false;
        }

        // Modes without a team list of their own accept every value of the enum.
        var sides = modes.CurrentGameMode switch
        {
            EGameMode.Deathmatch => deathmatch.PlayersTeamSettings.Teams,
            EGameMode.Gunfight => gunfight.PlayersTeamSettings.Teams,
            _ => Teams,
        };
        if (!sides.Contains(team))
        {
            D.Warning($"Team {team} does not play in {modes.CurrentGameMode}.");
        }

        return sides.Contains(team);
    }

    private void DrawSwitches()
    {
        using var row = Gui.Row();
        if (Gui.Toggle("AI enabled (for all)", aiSettings.AiEnabled))
        {
            aiSettings.AiEnabled = !aiSettings.AiEnabled;
            // Brings the existing bots in line with the new setting, overriding what was chosen
            // for single bots in their window.
            foreach (var bot in players.Values<AiEntity>())
            {
                bot.IsEnabled = aiSettings.AiEnabled;
            }
        }

        if (Gui.Toggle("Vision frustum", _showVision))
        {
            _showVision = !_showVision;
            data.SetObject(DataKeyName, new BotsDebugData { ShowVision = _showVision });
            data.Save();
        }
    }

    private void DrawBotSelector()
    {
        var bots = players.Values<AiEntity>().ToList();
        if (bots.Count == 0)
        {
            return;
        }

        using (Gui.Row())
        {
            // Bots may have gone since the last call: index 4 with 3 bots left becomes 1. The
            // return on an empty list above keeps this from dividing by zero.
            _currentIndex %= bots.Count;
            // The button shows the position counted from one, and a click on it shows or hides the
            // bot's window.
            _currentIndex = GuiDebug.Step(_currentIndex, bots.Count, () => _showWindow ^= Gui.Button($"{_currentIndex + 1}/{bots.Count}", 110));
        }

        // _current is null only before the first choice, so the drawer is registered once and not
        // on each call. This test must stay ahead of the assignment below.
        if (_current is null)
        {
            SceneGizmo.CreateGizmoDrawer(OnGizmo);
        }

        _current = bots[_currentIndex];
        if (_showWindow)
        {
            _window.Draw(_current);
        }
    }

    private void OnGizmo()
    {
        // The bot in _current can outlive its body in the players context, so the body is looked
        // up before anything is drawn.
        if (_current is not { Body: var body, CurrentProperties: var senses } || !players.Has<Body>(_current.PlayerId))
        {
            return;
        }

        DebugLines.Current.AddBall(body.Position, 0.25f, Color.White);
        if (_showVision)
        {
            DebugLines.Current.AddFrustum(body.Position + Vector3.Up, body.Rotation, senses.VisionAngle, 0.1f, senses.VisionDistance, Color.White);

            // The line that the bot's eyes test towards its enemy, as its vision sensor tests it.
            if (_current.SensoryMemory.IsEnemyTargetPresent() && players.Has<Body>(_current.SensoryMemory.CurrentEnemyTarget))
            {
                var enemy = players.Get<Body>(_current.SensoryMemory.CurrentEnemyTarget);
                sight.IsUnobstructedDebug(SensedArea.EyeOf(body, bodySettings), enemy.Position + Vector3.Up * bodySettings.CharacterAimHeight);
            }
        }
    }
}
