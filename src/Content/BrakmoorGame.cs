using System.Text.Json;
using Content.Screens;
using Content.Sounds;
using Content.Texts;
using Core.Assets;
using Core.Shared;
using Game.Common.Installers;
using Orvo.DataService;

namespace Content;

/// <summary>The one way into the game, for the launcher and for scripts alike.</summary>
public static class BrakmoorGame
{
    private const string Product = "Brakmoor";

    /// <summary>Reads the data files on a worker, so that a window can open meanwhile.</summary>
    /// <exception cref="DataFileException">A data file is wrong.</exception>
    public static Task<GameData> ReadData(Host host)
    {
        if (host.Options.HasWindow)
        {
            SplashScreen.PaintAhead();
        }

        return Task.Run(() => DataRules.Check(new GameData()));
    }

    /// <summary>
    /// The quality level that the player chose last, read from the save before the game starts, or the one that a new player
    /// starts on where none was saved or the save cannot be read.
    /// </summary>
    /// <exception cref="DataFileException">The file of the save's keys is wrong.</exception>
    public static QualityLevel StartingQuality(Host host)
    {
        var keys = DataFile.Read<SaveKeys>("Settings/SaveKeys.json");
        var entry = SecuredDataService.Peek(new(keys.SavePassword), new PrefsDataService(), GameSettingsController.DataKeyName);
        try
        {
            return Quality.Named(entry is null ? null : FieldJson.Read<GameSettingsData>(entry)?.QualitySettings) ?? host.Stage.Quality;
        }
        catch (JsonException)
        {
            return host.Stage.Quality;
        }
    }

    /// <summary>Hands the host all content and asks for the splash screen; stepping the host does the rest.</summary>
    /// <exception cref="DataFileException">A file of terms is wrong.</exception>
    public static void Start(Host host, GameData data)
    {
        CodeWarmer.Start(Product);
        TermFiles.LoadInto(host.Terms);
        host.Sound.Preload(SoundBank.Clips);
        PromotionScreens.Register(host);
        host.Project.Installers.AddRange(ProjectContent.Installers(host, data));
        host.Scenes.Register(StartScenes.Splash, StartScenes.Initialization(SharedResources.Register(host.Assets, data)));
        host.Scenes.Register(ContextScenes.All(data));
        host.Scenes.Register(MapScenes.All);
        host.Scenes.Load(0);

        // The first map is modelled on a worker while the splash shows.
        host.Scenes.Prepare(new SceneLoadingInfoDatabase(data.Scenes).Get(data.GameMode.StartingScene).SceneWithMap);
    }
}
