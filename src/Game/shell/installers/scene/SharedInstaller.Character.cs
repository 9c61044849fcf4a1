/*
 * Binds the character's movement states, the state machine they belong to and the camera rotation.
 * GameOverState here is the character's own, not the match state of Gunfight.
 */
using Core.Characters;

namespace Game.Common.Installers;

public sealed partial class SharedInstaller
{
    private void BindCharacter()
    {
        Bind<CharacterModelDatabase>();
        Bind<GroundState>();
        Bind<FallingState>();
        Bind<GlidingState>();
        Bind<JumpingState>();
        Bind<SprintState>();
        Bind<WaterState>();
        Bind<GameOverState>();
        Bind<CharacterFsm>().AndSelf();
        Bind<CharacterContextHelper>().AndSelf();
        Bind<CameraRotationController>().AndSelf();
    }
}
