/*
 * Lists the players with their state and score, and turns the camera to the one clicked. Watch
 * serves both the list and the way back to the local player.
 */
using Core.Database;
using Core.Players;
using Core.PlayersCharacter;
using Game.Common.Cameras;
using Game.Common.Cameras.Rig;
using Game.Common.GameplayStatistics;

namespace Game.Common.Debugging;

public sealed class PlayersDebugPanel(PlayersContext players, TpsCameraController tps, ILocalPlayerProvider local, ICameraSwitchController cameras)
    : ADebugPanel("Players")
{
    public override void OnGui()
    {
        if (Gui.Button("Back to FPS") && !local.Id.IsNull())
        {
            Watch(local.Id, CameraId.Fps);
        }

        foreach (var (id, score) in players.All<GameplayStatisticsEntry>())
        {
            var model = players.Get<Character>(id).CurrentModel;
            // P marks the local player and B everyone else. A line may read "P: Alive 100/50 K: 3
            // D: 1 A: 2", with health before shield.
            var state = $"{(local.IsLocal(id) ? "P" : "B")}: {model.Status} {model.Health:F0}/{model.Shield:F0}";
            if (Gui.Button($"{state} K: {score.Kills} D: {score.Deaths} A: {score.Assists}", 180))
            {
                Watch(id, CameraId.Tps);
            }
        }
    }

    private void Watch(PlayerId id, CameraId camera)
    {
        // The third-person camera is attached even on the way back to FPS, so it stops following
        // the player watched before.
        tps.Attach(players.Get<BodyView>(id).BodyObject);
        cameras.SetCamera(camera);
    }
}
