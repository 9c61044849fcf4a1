/*
 * Draws a button for each scene of each game mode. A click switches the game to that pair and then
 * reports the choice to analytics, with the debug menu stored as where the battle was entered
 * from.
 */
using Core.Assets;
using Orvo.Analytics;

namespace Game.Common.Debugging;

public sealed class MapsDebugPanel(IGameModeSwitcher switcher, IGameModeInfoDatabase modes, IAnalytics analytics) : ADebugPanel("Maps")
{
    private const string ScreenName = "debug_menu";

    public override void OnGui()
    {
        foreach (var (mode, info) in modes.All)
        {
            foreach (var scene in info.Scenes)
            {
                if (Gui.Button($"{scene} ({mode} mode)", 220))
                {
                    switcher.Switch(mode, scene);
                    // The event takes the mode from the loop, not from the switcher, so it does
                    // not depend on how far the switch has got.
                    analytics.CreateUiButtonEvent(ScreenName, "selectMode")
                        .SetParameter("mode", $"{mode}")
                        .StoreValue("battle.From", ScreenName)
                        .Flush();
                }
            }
        }
    }
}
