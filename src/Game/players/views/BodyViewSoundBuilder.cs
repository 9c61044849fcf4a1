/*
 * Gives a body its sounds by connecting the components found among its children to the sound
 * controller. Build runs once per participant and creates the player of animation sounds; Rebuild
 * keeps that player and moves it to the new body.
 */
using Engine.Extensions.Audio;
using Engine.Extensions.Audio.Animations;
using Game.Common.Audio;

namespace Core.Players;

public interface IBodyViewSoundBuilder
{
    void Build(PlayerId playerId);
    void Rebuild(PlayerId playerId);
}

/// <summary>Binds the state sounds and the footsteps of a participant's body.</summary>
public sealed class BodyViewSoundBuilder(
    ISoundIdProvider soundIdProvider,
    ISoundController soundController,
    IBodyViewDatabase bodyViewDatabase) : IBodyViewSoundBuilder
{
    public void Build(PlayerId playerId)
    {
        var view = bodyViewDatabase.Get(playerId);
        view.AnimationSoundPlayer = new AnimationSoundPlayer(soundController);
        BindSounds(view);
    }

    public void Rebuild(PlayerId playerId)
    {
        var view = bodyViewDatabase.Get(playerId);
        // Lets go of the old body's behaviour before binding the new one. The view must already
        // hold the new body here, and Build must have run before.
        view.AnimationSoundPlayer.DeInitialize();
        BindSounds(view);
    }

    private static T Require<T>(SceneObject body)
        where T : Component =>
        body.FindInChildren<T>() ?? throw new InvalidOperationException($"The body '{body.Name}' has no {typeof(T).Name}.");

    private void BindSounds(BodyView view)
    {
        view.AnimationSoundPlayer.Initialize(Require<AnimationSoundPlayerBehaviour>(view.BodyObject));
        Require<AnimationWalkSoundPlayer>(view.BodyObject).Initialize(soundIdProvider, soundController);
    }
}
