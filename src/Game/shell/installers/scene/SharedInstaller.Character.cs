namespace Game.Common.Installers;

public sealed partial class SharedInstaller
{
    partial void BindCharacter()
    {
        Bind<CharacterModelDatabase>();
        Bind<WaterState>();
        Bind<GameOverState>();
        Bind<CharacterFsm>().AndSelf();
        Bind<CharacterContextHelper>().AndSelf();
    }
}
